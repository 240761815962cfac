using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Gameplay.Rendering;

/// <summary>
/// One mesh renderer as the instanced drawing sees it: its id, mesh, material, optional property block and
/// the transform whose world matrix is drawn. Records of one mesh, material and block are drawn together.
/// </summary>
public struct InstanceRenderData
{
    public int ID;
    public Mesh Mesh;
    public Material Material;
    public MaterialPropertyBlock? MaterialProps;
    public Transform Transform;
    private long _hash;

    public InstanceRenderData(int id, Mesh mesh, Material material, MaterialPropertyBlock? materialProps, Transform transform)
    {
        ID = id;
        Mesh = mesh;
        Material = material;
        MaterialProps = materialProps;
        Transform = transform;
        _hash = -1;
    }

    /// <summary>Mesh id in the high half, material id (and the block's hash) in the low half; computed once.</summary>
    public long Hash
    {
        get
        {
            if (_hash == -1) _hash = FindHashCode();
            return _hash;
        }
    }

    public readonly long FindHashCode()
    {
        long hash = (long)InstanceIds.Of(Mesh) << 32 | (long)InstanceIds.Of(Material);
        if (MaterialProps != null) hash |= (long)InstanceIds.Of(MaterialProps);
        return hash;
    }

    /// <summary>The group the record is drawn in. The hash alone can collide; the references cannot.</summary>
    public readonly InstanceGroupKey Key => new(Mesh, Material, MaterialProps);
}
