/*
 * Holds a list of batches and, for a given camera, turns each non-empty batch on a layer it sees
 * into one instanced draw; the frustum is not consulted, so position culls nothing.
 */
namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Draws its batches with instancing every frame while enabled. The matrices are world matrices and do
/// not follow this object's transform.
/// </summary>
public sealed class InstancedRenderer : Renderer
{
    private List<InstancedBatch> _batches = new();

    public IReadOnlyList<InstancedBatch> Batches => _batches;

    public InstancedBatch AddBatch(Mesh mesh, Material material, MaterialPropertyBlock? properties = null)
    {
        // The layer is read once; the batch does not follow later changes of the owner's layer.
        var batch = new InstancedBatch(mesh, material, properties) { Layer = Owner?.Layer ?? 0 };
        _batches.Add(batch);
        return batch;
    }

    public void AddBatch(InstancedBatch batch) => _batches.Add(batch);
    public bool RemoveBatch(InstancedBatch batch) => _batches.Remove(batch);
    public void ClearBatches() => _batches.Clear();

    internal override bool Prepare() => _batches.Count > 0;

    internal override void Collect(RenderCamera camera, in Frustum frustum)
    {
        // Each draw holds a view of the batch's array, so matrices overwritten in place still show
        // in it.
        foreach (var b in _batches)
            if (b.Count > 0 && camera.SeesLayer(b.Layer))
                camera.Instanced.Add(new InstancedDraw(b.Mesh, b.SubMesh, b.Material, b.Properties, b.MatrixMemory, b.Layer));
    }

    protected internal override void OnCloned(Scene.Component original)
    {
        base.OnCloned(original);
        // A new list rather than Clear, which would also empty the original's if the two share it.
        _batches = new();
    }
}
