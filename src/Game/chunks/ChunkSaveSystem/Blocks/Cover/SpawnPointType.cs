namespace Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

/// <summary>The kind of a cover spawn point, stored as one byte.</summary>
public enum SpawnPointType : byte
{
    Default = 0,
    Armored = 1,
}
