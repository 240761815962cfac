using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Copies of one mesh and material, one world matrix each, drawn as instanced draws by an
/// <see cref="InstancedRenderer"/> every frame while it is enabled. Headless, the records simply stay here.
/// </summary>
public sealed class InstancedBatch
{
    private Matrix4x4[] _matrices = new Matrix4x4[16];

    public InstancedBatch(Mesh mesh, Material material, MaterialPropertyBlock? properties = null, int subMesh = 0)
    {
        Mesh = mesh;
        Material = material;
        Properties = properties;
        SubMesh = subMesh;
    }

    public Mesh Mesh { get; set; }
    public int SubMesh { get; set; }
    public Material Material { get; set; }
    public MaterialPropertyBlock? Properties { get; set; }
    public int Layer { get; set; }
    public int Count { get; private set; }
    public ReadOnlySpan<Matrix4x4> Matrices => _matrices.AsSpan(0, Count);
    internal ReadOnlyMemory<Matrix4x4> MatrixMemory => _matrices.AsMemory(0, Count);

    public int Add(Matrix4x4 world)
    {
        if (Count == _matrices.Length) Array.Resize(ref _matrices, _matrices.Length * 2);
        _matrices[Count] = world;
        return Count++;
    }

    public void Set(int index, Matrix4x4 world)
    {
        if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
        _matrices[index] = world;
    }

    /// <summary>Replaces all matrices at once.</summary>
    public void SetAll(ReadOnlySpan<Matrix4x4> worlds)
    {
        if (_matrices.Length < worlds.Length) _matrices = new Matrix4x4[worlds.Length];
        worlds.CopyTo(_matrices);
        Count = worlds.Length;
    }

    /// <summary>Removes one matrix by moving the last one into its place.</summary>
    public void RemoveAtSwapBack(int index)
    {
        if ((uint)index >= (uint)Count) throw new ArgumentOutOfRangeException(nameof(index));
        _matrices[index] = _matrices[--Count];
    }

    public void Clear() => Count = 0;
}
