using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// A camera's see-through mesh draws in drawing order: by render queue, then far to near (blending needs the
/// far ones first). Draws next to each other in that order that share a mesh piece, material and winding and
/// carry no properties of their own form a run, to go out as one instanced draw: instances are drawn in their
/// order, so the picture is the same as one draw each. Reused frame after frame: it allocates only while it grows.
/// </summary>
internal sealed class SeeThroughRuns
{
    private readonly List<(int Queue, float Distance, int Index)> _sorted = new();
    private readonly List<(int Start, int Count)> _runs = new();
    private int[] _order = new int[64];

    public int Count => _runs.Count;

    /// <summary>Indices into the camera's mesh list of one run's draws, farthest first.</summary>
    public ReadOnlySpan<int> Members(int run) => _order.AsSpan(_runs[run].Start, _runs[run].Count);

    public static bool CanShare(in MeshDraw d) =>
        d.Properties is not { IsEmpty: false } && d.Material.Shader is ShaderKind.Lit or ShaderKind.Unlit or ShaderKind.Transparent;

    public void Build(RenderCamera cam)
    {
        _sorted.Clear();
        for (int i = 0; i < cam.Meshes.Count; i++)
        {
            var d = cam.Meshes[i];
            if (!cam.SeesLayer(d.Layer) || !d.Material.IsTransparent) continue;
            var at = new Vector3(d.World.M41, d.World.M42, d.World.M43);
            _sorted.Add((d.Material.RenderQueue, Vector3.DistanceSquared(at, cam.Position), i));
        }
        _sorted.Sort(static (a, b) => a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue)
            : a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance) : a.Index.CompareTo(b.Index));

        if (_order.Length < _sorted.Count) _order = new int[Math.Max(_sorted.Count, _order.Length * 2)];
        _runs.Clear();
        for (int s = 0; s < _sorted.Count; s++)
        {
            _order[s] = _sorted[s].Index;
            if (s > 0 && Shares(cam.Meshes[_order[s - 1]], cam.Meshes[_order[s]]))
            {
                var last = _runs[^1];
                _runs[^1] = (last.Start, last.Count + 1);
            }
            else _runs.Add((s, 1));
        }
    }

    private static bool Shares(in MeshDraw a, in MeshDraw b) =>
        CanShare(a) && CanShare(b) && a.Mesh == b.Mesh && a.SubMesh == b.SubMesh && a.Material == b.Material
        && OpaqueBatches.IsMirrored(a.World) == OpaqueBatches.IsMirrored(b.World);
}
