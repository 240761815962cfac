using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>
/// A block of a game mode this build does not play yet (cover, boss, destroy-boss). Its index is known,
/// so a file listing it fails cleanly at the block, naming it, instead of being misread as another block.
/// </summary>
public abstract class ModeBlockExtension : IChunkSaveExtension
{
    private readonly string _mode;

    protected ModeBlockExtension(string mode) => _mode = mode;

    public string Name => GetType().Name;

    public void LoadData(ChunkByteReader reader) =>
        throw reader.Fail($"this build cannot read the {_mode} block yet");

    public void ReadFromTransforms(ChunkPrefabConfig config, IReadOnlyList<Transform> transforms, IReadOnlyList<ChunkTransformData> transformsData) { }

    public void WriteToTransforms(ChunkObjects transforms) { }

    public void SaveData(ChunkByteWriter writer) { }

    public bool IsNeedSave() => false;
}
