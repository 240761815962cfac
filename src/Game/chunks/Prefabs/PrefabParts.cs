using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Prefabs;

/// <summary>
/// Gathers the pieces of one template object by role and turns them into a single mesh with one sub-mesh
/// per role used, drawn with the shared role materials; solid pieces also get box colliders.
/// </summary>
internal sealed class PrefabParts
{
    private readonly SortedDictionary<PrefabRole, MeshBuilder> _byRole = new();
    private readonly List<(Vector3 Center, Vector3 Size)> _solids = new();

    private MeshBuilder For(PrefabRole role, Color? tint)
    {
        if (!_byRole.TryGetValue(role, out var b)) _byRole[role] = b = new MeshBuilder();
        b.VertexColor = tint;
        return b;
    }

    /// <summary>A box that is drawn only (no collider).</summary>
    public PrefabParts Box(PrefabRole role, Vector3 center, Vector3 size, Color? tint = null)
    {
        For(role, tint).AddBox(center, size);
        return this;
    }

    /// <summary>A box that is drawn and stops bullets and bodies.</summary>
    public PrefabParts Solid(PrefabRole role, Vector3 center, Vector3 size, Color? tint = null)
    {
        _solids.Add((center, size));
        return Box(role, center, size, tint);
    }

    /// <summary>A collider with nothing drawn (the outline of a group of small pieces).</summary>
    public PrefabParts Blocker(Vector3 center, Vector3 size)
    {
        _solids.Add((center, size));
        return this;
    }

    public PrefabParts Mesh(PrefabRole role, Mesh mesh, Vector3 at, Vector3? euler = null, Vector3? scale = null, Color? tint = null)
    {
        var m = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler ?? Vector3.Zero))
            * Matrix4x4.CreateTranslation(at);
        For(role, tint).AddMesh(mesh, m, tint);
        return this;
    }

    public PrefabParts Bevel(PrefabRole role, Vector3 center, Vector3 size, float bevel, Color? tint = null) =>
        Mesh(role, MeshFactory.BevelledBox(size, bevel), center, tint: tint);

    /// <summary>A flat one-sided rectangle facing along normal (window panes, signs, markings).</summary>
    public PrefabParts Rect(PrefabRole role, Vector3 center, Vector3 normal, Vector3 up, float width, float height, Color? tint = null)
    {
        For(role, tint).AddRect(center, normal, up, width, height);
        return this;
    }

    public bool IsEmpty => _byRole.Count == 0;

    /// <summary>Adds the mesh renderer and colliders to the object and returns it.</summary>
    public GameObject Attach(GameObject go, string meshName)
    {
        if (!IsEmpty)
        {
            var all = new MeshBuilder();
            var materials = new List<Material?>();
            foreach (var (role, b) in _byRole)
            {
                if (materials.Count > 0) all.NextSubMesh();
                all.AddMesh(b.ToMesh(), Matrix4x4.Identity);
                materials.Add(ChunkMaterials.Get(role));
            }
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.Mesh = all.ToMesh(meshName);
            renderer.SharedMaterials = materials.ToArray();
        }
        foreach (var (center, size) in _solids)
        {
            var box = go.AddComponent<BoxCollider>();
            box.Center = center;
            box.Size = size;
        }
        return go;
    }
}
