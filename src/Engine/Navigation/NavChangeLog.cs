using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Ground-plane areas where carving changed recently, numbered by a running count, so a path can tell
/// whether anything changed across it since it was computed. Only the latest changes are kept; a path
/// older than all of them is treated as crossed.
/// </summary>
internal sealed class NavChangeLog
{
    private const int Capacity = 128;
    private readonly Rect[] _areas = new Rect[Capacity];

    /// <summary>Number of changes so far; a path computed now carries this value.</summary>
    public long Epoch { get; private set; }

    public void Record(Rect area)
    {
        _areas[Epoch % Capacity] = area;
        Epoch++;
    }

    public bool Crosses(NavMeshPath path)
    {
        if (path.Epoch >= Epoch) return false;
        if (Epoch - path.Epoch > Capacity) return true;
        for (var e = path.Epoch; e < Epoch; e++)
        {
            var area = _areas[e % Capacity];
            var corners = path.Corners;
            for (var i = 1; i < corners.Length; i++)
                if (SegmentTouches(area, corners[i - 1], corners[i])) return true;
            if (corners.Length == 1 && area.Contains(new Vector2(corners[0].X, corners[0].Z))) return true;
        }
        return false;
    }

    // Slab test of the segment's ground projection against the rectangle.
    private static bool SegmentTouches(Rect r, Vector3 a, Vector3 b)
    {
        float t0 = 0f, t1 = 1f;
        return Clip(a.X, b.X - a.X, r.XMin, r.XMax, ref t0, ref t1) && Clip(a.Z, b.Z - a.Z, r.YMin, r.YMax, ref t0, ref t1);
    }

    private static bool Clip(float origin, float delta, float min, float max, ref float t0, ref float t1)
    {
        if (MathF.Abs(delta) < 1e-9f) return origin >= min && origin <= max;
        var ta = (min - origin) / delta;
        var tb = (max - origin) / delta;
        if (ta > tb) (ta, tb) = (tb, ta);
        t0 = MathF.Max(t0, ta);
        t1 = MathF.Min(t1, tb);
        return t0 <= t1;
    }
}
