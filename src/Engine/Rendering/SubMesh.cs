using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Rendering;

/// <summary>A range of a mesh's index list drawn with one material, and the box around its vertices.</summary>
public readonly record struct SubMesh(int IndexStart, int IndexCount, Bounds Bounds)
{
    public int TriangleCount => IndexCount / 3;
}
