namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Many copies of one sub-mesh and material in a single draw, one world matrix each. The matrices are
/// borrowed from their owner for the frame; the backend splits long runs into its own batch size.
/// </summary>
public readonly record struct InstancedDraw(
    Mesh Mesh,
    int SubMesh,
    Material Material,
    MaterialPropertyBlock? Properties,
    ReadOnlyMemory<System.Numerics.Matrix4x4> Matrices,
    int Layer);
