using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.ChunkSaveSystem;

/// <summary>One kind of extension block of a chunk file: capture, apply, write and read.</summary>
public interface IChunkSaveExtension
{
    /// <summary>Authoring side: appends a record for each object (index = record id) that carries what this block stores.</summary>
    void ReadFromTransforms(ChunkPrefabConfig config, IReadOnlyList<Transform> transforms, IReadOnlyList<ChunkTransformData> transformsData);

    /// <summary>Reading side: applies every record to the objects of the chunk just built.</summary>
    void WriteToTransforms(ChunkObjects transforms);

    void SaveData(ChunkByteWriter writer);

    /// <summary>Reads the block; ordinary blocks append to the records already held.</summary>
    void LoadData(ChunkByteReader reader);

    /// <summary>Whether the block is written at all.</summary>
    bool IsNeedSave();
}
