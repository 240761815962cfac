using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Block 10: one presence byte and at most one <see cref="CoverModeExtensionData"/> record, which turns a chunk
/// into a whole cover-mode level. Reading and writing here; the capture and the assembly in the other parts.
/// </summary>
public sealed partial class CoverModeExtension : IChunkSaveExtension, IChunkTemplateCheck
{
    private const byte Present = 1;

    public readonly CoverModeExtensionData _data = new();
    private readonly Func<CoverModeLinks> _links;
    private readonly Func<int> _strongEnemies;
    private CoverModeLinks? _loaded;
    private int _recordOffset = -1;

    public CoverModeExtension() : this(LoadLinks, () => Config.Difficulty.CoverDifficultyConfig.StrongEnemiesCount) { }

    public CoverModeExtension(CoverModeLinks links, Func<int> strongEnemies) : this(() => links, strongEnemies) { }

    /// <param name="links">The links table, asked for only when a chunk carries cover data (most chunks do not).</param>
    /// <param name="strongEnemies">How many strong enemies the current cover difficulty gives a level.</param>
    public CoverModeExtension(Func<CoverModeLinks> links, Func<int> strongEnemies)
    {
        _links = links;
        _strongEnemies = strongEnemies;
    }

    public CoverModeLinks _config => _loaded ??= _links();

    public CoverModeExtensionData Data => _data;

    public static CoverModeLinks LoadLinks() => Assets.Load<CoverModeLinks>(CoverModeLinks.Path) ?? new CoverModeLinks();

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
        _recordOffset = reader.Position;
        _data.LoadData(reader);
        _data.IsCorrect = true;
    }

    public bool IsNeedSave() => _data.IsCorrect;

    private ChunkReadException Fail(ChunkObjects objects, int step, string problem) =>
        new(objects.ChunkName, $"block 10 ({nameof(CoverModeExtension)}) assembly step {step}", -1, problem);

    private Transform Object(ChunkObjects objects, int id, int step, string field)
    {
        if (id < objects.Count) return objects[id];
        throw Fail(objects, step, $"{field} {id} is out of range: the chunk has {objects.Count} objects");
    }

    private T Need<T>(ChunkObjects objects, int id, int step, string field) where T : Component =>
        Object(objects, id, step, field).GameObject.GetComponent<T>()
            ?? throw Fail(objects, step, $"object {id} ('{objects[id].Name}') named by {field} has no {typeof(T).Name}");

    private T FindOrAdd<T>(ChunkObjects objects, int id, int step, string field) where T : Component, new()
    {
        var go = Object(objects, id, step, field).GameObject;
        return go.GetComponent<T>() ?? go.AddComponent<T>();
    }
}
