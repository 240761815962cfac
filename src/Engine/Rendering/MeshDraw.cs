using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>One sub-mesh drawn once with a world matrix (row-vector, engine coordinates).</summary>
public readonly record struct MeshDraw(
    Mesh Mesh,
    int SubMesh,
    Material Material,
    MaterialPropertyBlock? Properties,
    Matrix4x4 World,
    int Layer);
