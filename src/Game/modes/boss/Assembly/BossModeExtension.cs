using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// Block 11: one presence byte and at most one <see cref="BossModeExtensionData"/> record, which turns a chunk
/// into a boss-mode level. Reading and writing here; the assembly and the capture in the other parts.
/// </summary>
public sealed partial class BossModeExtension : IChunkSaveExtension
{
    private const byte Present = 1;

    private readonly BossModeExtensionData _data = new();
    private readonly Func<BossModeLinks> _links;
    private BossModeLinks? _loaded;

    public BossModeExtension() : this(LoadLinks) { }

    /// <param name="links">The links table, asked for only when a chunk carries boss data.</param>
    public BossModeExtension(Func<BossModeLinks> links) => _links = links;

    public BossModeLinks _config => _loaded ??= _links();

    public BossModeExtensionData Data => _data;

    public static BossModeLinks LoadLinks() => Assets.Load<BossModeLinks>(BossModeLinks.Path) ?? new BossModeLinks();

    public void SaveData(ChunkByteWriter writer)
    {
        if (!_data.IsCorrect)
        {
            writer.WriteByte(0);
            return;
        }
        writer.WriteByte(Present);
        _data.SaveData(writer);
    }

    /// <summary>Any flag other than 1 means no record: the bytes after it belong to the next block.</summary>
    public void LoadData(ChunkByteReader reader)
    {
        if (reader.ReadByte() != Present)
        {
            _data.IsCorrect = false;
            return;
        }
        reader.EnterRecord(0);
        _data.LoadData(reader);
        _data.IsCorrect = true;
    }

    public bool IsNeedSave() => _data.IsCorrect;

    private static ChunkReadException Fail(ChunkObjects objects, int step, string problem) =>
        new(objects.ChunkName, $"block 11 ({nameof(BossModeExtension)}) assembly step {step}", -1, problem);

    private static Transform Object(ChunkObjects objects, int id, int step, string field)
    {
        if (id < objects.Count) return objects[id];
        throw Fail(objects, step, $"{field} {id} is out of range: the chunk has {objects.Count} objects");
    }

    private static T Need<T>(ChunkObjects objects, int id, int step, string field) where T : Component =>
        Object(objects, id, step, field).GameObject.GetComponent<T>()
            ?? throw Fail(objects, step, $"object {id} ('{objects[id].Name}') named by {field} has no {typeof(T).Name}");
}
