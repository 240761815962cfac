using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Draws asked for from code for the current frame only (no component needed): every camera that sees
/// the layer draws them. Matrices are copied at the call.
/// </summary>
public static class Graphics
{
    /// <summary>
    /// Whether instanced draws are drawn as such. Both backends do (headless keeps the records); a caller
    /// that falls back to plain renderers reads this.
    /// </summary>
    public static bool SupportsInstancing
    {
        get => RenderWorld.Current.SupportsInstancing;
        set => RenderWorld.Current.SupportsInstancing = value;
    }

    public static void DrawMesh(Mesh mesh, Matrix4x4 world, Material material, int layer = 0, MaterialPropertyBlock? properties = null, int subMesh = 0) =>
        RenderWorld.Current.Queue.AddMesh(new MeshDraw(mesh, subMesh, material, properties, world, layer));

    public static void DrawMeshInstanced(Mesh mesh, int subMesh, Material material, ReadOnlySpan<Matrix4x4> matrices,
        MaterialPropertyBlock? properties = null, int layer = 0) =>
        RenderWorld.Current.Queue.AddInstanced(mesh, subMesh, material, matrices, properties, layer);

    /// <summary>Instanced draws queued so far this frame (what a headless run can inspect).</summary>
    public static IReadOnlyList<InstancedDraw> QueuedInstanced
    {
        get
        {
            var q = RenderWorld.Current.Queue;
            q.Roll();
            return q.Instanced;
        }
    }

    public static IReadOnlyList<MeshDraw> QueuedMeshes
    {
        get
        {
            var q = RenderWorld.Current.Queue;
            q.Roll();
            return q.Meshes;
        }
    }
}
