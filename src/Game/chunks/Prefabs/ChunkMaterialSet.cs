using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>One game's shared chunk materials, made with the default palette.</summary>
public sealed class ChunkMaterialSet
{
    public Material[] Materials { get; } = ChunkMaterials.Create();
}
