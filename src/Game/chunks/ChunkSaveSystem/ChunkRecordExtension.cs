using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>
/// An ordinary block: an int32 record count (0 or less: none), then the records. Written only when it
/// holds records; reading appends to the records already held; records are applied in stored order.
/// </summary>
public abstract class ChunkRecordExtension<TRecord> : IChunkSaveExtension, IChunkRecordBlock where TRecord : class, IChunkRecord, new()
{
    private readonly List<TRecord> _records = new();
    private readonly List<int> _offsets = new();

    public List<TRecord> Records => _records;

    /// <summary>The fewest bytes one record takes; bounds what a count in a damaged file can reserve.</summary>
    protected abstract int MinRecordSize { get; }

    public string Name => GetType().Name;

    public IEnumerable<IChunkRecord> GetRecords() => _records;

    public void LoadData(ChunkByteReader reader)
    {
        int count = reader.ReadCount();
        _records.EnsureCapacity(_records.Count + reader.Capacity(count, MinRecordSize));
        for (int i = 0; i < count; i++)
        {
            reader.EnterRecord(i);
            while (_offsets.Count < _records.Count) _offsets.Add(-1);
            _offsets.Add(reader.Position);
            var record = new TRecord();
            record.LoadData(reader);
            _records.Add(record);
        }
    }

    public void SaveData(ChunkByteWriter writer)
    {
        writer.WriteInt32(_records.Count);
        foreach (var record in _records) record.SaveData(writer);
    }

    /// <summary>Where record i began in the file it was read from; -1 for records that were not read.</summary>
    public int RecordOffset(int index) => index < _offsets.Count ? _offsets[index] : -1;

    public bool IsNeedSave() => _records.Count > 0;

    public void WriteToTransforms(ChunkObjects transforms)
    {
        for (int i = 0; i < _records.Count; i++) Apply(transforms, i, _records[i]);
    }

    public void ReadFromTransforms(ChunkPrefabConfig config, IReadOnlyList<Transform> transforms, IReadOnlyList<ChunkTransformData> transformsData)
    {
        var capture = new ChunkCapture(config, transforms, transformsData);
        for (int id = 0; id < transforms.Count; id++) Capture(capture, id);
    }

    /// <summary>Applies one record to the built objects.</summary>
    protected abstract void Apply(ChunkObjects objects, int index, TRecord record);

    /// <summary>Appends the records object id calls for, if any.</summary>
    protected abstract void Capture(ChunkCapture capture, int id);

    protected void Add(TRecord record) => _records.Add(record);
}
