using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>The templates a parsed chunk will be built from, by record id, for checks made before building.</summary>
public sealed class ChunkTemplateCheck
{
    private readonly ChunkFile _file;
    private readonly GameObject?[] _templates;

    public ChunkTemplateCheck(ChunkFile file, ChunkPrefabConfig config)
    {
        _file = file;
        _templates = new GameObject?[file.Transforms.Count];
        // Objects are created in file order, so object i comes from record i whatever its stored id.
        for (int i = 0; i < _templates.Length; i++)
            if (file.Transforms[i].PrefabId is var prefab and not 0) _templates[i] = config.TryGetPrefab(prefab);
    }

    /// <summary>The template object id will be an instance of, or null when it is created empty.</summary>
    public GameObject? TemplateOf(int id) => _templates[id];

    public ChunkReadException Fail<TRecord>(ChunkRecordExtension<TRecord> extension, int record, string problem)
        where TRecord : class, IChunkRecord, new() =>
        new(_file.Name, $"block {_file.Extensions.IndexOf(extension)} ({extension.Name}) record {record}", extension.RecordOffset(record), problem);

    /// <summary>A failure of a block that is not a list of records (block 10), at its record's offset.</summary>
    public ChunkReadException Fail(IChunkSaveExtension extension, int offset, string problem) =>
        new(_file.Name, $"block {_file.Extensions.IndexOf(extension)} ({extension.GetType().Name}) record 0", offset, problem);
}
