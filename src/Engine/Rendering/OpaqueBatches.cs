using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// A camera's opaque mesh draws in drawing order: near to far within each render queue (so the rasteriser
/// skips what is hidden behind what it has drawn), with every draw of one mesh piece in one material and
/// one winding gathered into a batch at the place of its nearest member, to go out as one instanced draw.
/// Draws that carry their own properties, or use a program without an instanced form, stay alone.
/// Reused frame after frame: it allocates only while it grows.
/// </summary>
internal sealed class OpaqueBatches
{
    private readonly record struct Key(Mesh Mesh, int SubMesh, Material Material, bool Mirrored);

    private readonly List<(int Queue, float Distance, int Index)> _sorted = new();
    private readonly Dictionary<Key, int> _byKey = new();
    private readonly List<int> _counts = new();
    private int[] _batchOfSorted = new int[64];
    private int[] _members = new int[64];
    private (int Start, int Count)[] _batches = new (int, int)[64];

    public int Count { get; private set; }

    public (int Start, int Count) this[int batch] => _batches[batch];

    /// <summary>Indices into the camera's mesh list of one batch's draws, nearest first.</summary>
    public ReadOnlySpan<int> Members(int batch) => _members.AsSpan(_batches[batch].Start, _batches[batch].Count);

    public static bool IsMirrored(in Matrix4x4 world) => world.GetDeterminant() < 0;

    public static bool CanInstance(in MeshDraw d) =>
        d.Properties is not { IsEmpty: false } && d.Material.Shader is ShaderKind.Lit or ShaderKind.Unlit;

    public void Build(RenderCamera cam)
    {
        _sorted.Clear();
        for (int i = 0; i < cam.Meshes.Count; i++)
        {
            var d = cam.Meshes[i];
            if (!cam.SeesLayer(d.Layer) || d.Material.IsTransparent) continue;
            // A merged mesh sits far from its object's origin: measure to the middle of what it draws.
            var at = Vector3.Transform(d.Mesh.Bounds.Center, d.World);
            _sorted.Add((d.Material.RenderQueue, Vector3.DistanceSquared(at, cam.Position), i));
        }
        _sorted.Sort(static (a, b) => a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue)
            : a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Index.CompareTo(b.Index));

        _byKey.Clear();
        _counts.Clear();
        Grow(ref _batchOfSorted, _sorted.Count);
        for (int s = 0; s < _sorted.Count; s++)
        {
            var d = cam.Meshes[_sorted[s].Index];
            int batch;
            if (!CanInstance(d)) batch = NewBatch();
            else if (!_byKey.TryGetValue(new Key(d.Mesh, d.SubMesh, d.Material, IsMirrored(d.World)), out batch))
                _byKey[new Key(d.Mesh, d.SubMesh, d.Material, IsMirrored(d.World))] = batch = NewBatch();
            _batchOfSorted[s] = batch;
            _counts[batch]++;
        }

        Count = _counts.Count;
        Grow(ref _batches, Count);
        Grow(ref _members, _sorted.Count);
        int start = 0;
        for (int b = 0; b < Count; b++)
        {
            _batches[b] = (start, 0);
            start += _counts[b];
        }
        for (int s = 0; s < _sorted.Count; s++)
        {
            ref var batch = ref _batches[_batchOfSorted[s]];
            _members[batch.Start + batch.Count++] = _sorted[s].Index;
        }
    }

    private int NewBatch()
    {
        _counts.Add(0);
        return _counts.Count - 1;
    }

    private static void Grow<T>(ref T[] array, int size)
    {
        if (array.Length < size) array = new T[Math.Max(size, array.Length * 2)];
    }
}
