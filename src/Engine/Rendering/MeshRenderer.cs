/*
 * Queues a mesh's draws for a camera in two steps: Prepare caches the world matrix and a bounding
 * sphere, then Collect culls by that sphere and adds the draws. Collect needs a Prepare that
 * returned true before it.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Rendering;

/// <summary>Draws a mesh at its transform: material i draws sub-mesh i.</summary>
public sealed class MeshRenderer : Renderer
{
    private Matrix4x4 _world;
    private Vector3 _center;
    private float _radius;

    public Mesh? Mesh { get; set; }

    /// <summary>World-space box around the mesh as of now.</summary>
    public Bounds Bounds => Mesh == null ? new Bounds(Transform.Position, Vector3.Zero) : Mesh.Bounds.Transform(Transform.LocalToWorldMatrix);

    internal override bool Prepare()
    {
        if (Mesh == null || MaterialCount == 0 || Mesh.IsReleased) return false;
        _world = Transform.LocalToWorldMatrix;
        var b = Mesh.Bounds;
        _center = Vector3.Transform(b.Center, _world);
        // With row vectors the upper three rows are the transformed axes; taking the longest keeps
        // the sphere big enough under uneven scale: (1, 2, 3) gives 3.
        float scale = MathF.Max(new Vector3(_world.M11, _world.M12, _world.M13).Length(),
            MathF.Max(new Vector3(_world.M21, _world.M22, _world.M23).Length(), new Vector3(_world.M31, _world.M32, _world.M33).Length()));
        _radius = b.Extents.Length() * scale;
        return true;
    }

    internal override void Collect(RenderCamera camera, in Frustum frustum)
    {
        if (!frustum.Intersects(_center, _radius)) return;
        // Surplus materials or sub-meshes draw nothing: 3 materials on 2 sub-meshes give at most 2
        // draws, and a null slot skips its sub-mesh.
        int n = Math.Min(MaterialCount, Mesh!.SubMeshCount);
        for (int i = 0; i < n; i++)
            if (MaterialAt(i) is { } m)
                camera.Meshes.Add(new MeshDraw(Mesh, i, m, PropertyBlock, _world, GameObject.Layer));
    }
}
