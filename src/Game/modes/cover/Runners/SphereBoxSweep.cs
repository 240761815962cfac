using System.Numerics;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// A sphere swept along a unit direction against a turned box: the first touch within the distance, the touch
/// point on the box and the normal from the box to the sphere. A sphere that already touches the box at the start
/// does not hit it, as physics' own sweep does not count it.
/// </summary>
internal static class SphereBoxSweep
{
    /// <summary>How far inside the box's sides a sweep keeps to be answered by its top or bottom face alone.</summary>
    public const float ColumnMargin = 0.02f;

    public static bool Cast(Vector3 origin, float radius, Vector3 direction, float distance,
        Vector3 boxCenter, Quaternion boxRotation, Vector3 half, out float lambda, out Vector3 point, out Vector3 normal)
    {
        lambda = 0f;
        point = normal = default;
        var toLocal = Quaternion.Conjugate(boxRotation);
        var p = Vector3.Transform(origin - boxCenter, toLocal);
        var u = Vector3.Transform(direction, toLocal);
        if (Vector3.DistanceSquared(p, Vector3.Clamp(p, -half, half)) <= radius * radius) return false;

        var t = InsideTopColumn(p, u * distance, half) ? EnterBox(p, u, half with { Y = half.Y + radius }) : FirstTouch(p, u, radius, half);
        if (!(t <= distance)) return false;

        var centre = p + u * t;
        var onBox = Vector3.Clamp(centre, -half, half);
        var away = centre - onBox;
        var n = away.LengthSquared() > 1e-12f ? Vector3.Normalize(away) : -u;
        lambda = t;
        point = boxCenter + Vector3.Transform(onBox, boxRotation);
        normal = Vector3.Transform(n, boxRotation);
        return true;
    }

    // A sweep that stays over the box's top or bottom face, clear of its sides: there the grown box is the box grown
    // up and down alone, and every edge or corner is entered later by far more than rounding (a runner on a floor).
    private static bool InsideTopColumn(Vector3 p, Vector3 sweep, Vector3 half)
    {
        var end = p + sweep;
        float x = half.X - ColumnMargin, z = half.Z - ColumnMargin;
        return MathF.Abs(p.X) <= x && MathF.Abs(p.Z) <= z && MathF.Abs(end.X) <= x && MathF.Abs(end.Z) <= z;
    }

    /// <summary>The first entry into the box grown by the radius, from anywhere (the sweep's full answer).</summary>
    internal static float FirstTouch(Vector3 p, Vector3 u, float radius, Vector3 half)
    {
        // The box grown by the radius is three boxes each grown along one axis, twelve edge cylinders and
        // eight corner spheres; the first touch is the first entry into any of them.
        var t = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var grown = half;
            grown[axis] += radius;
            t = MathF.Min(t, EnterBox(p, u, grown));
        }
        for (var axis = 0; axis < 3; axis++)
        {
            int i = (axis + 1) % 3, j = (axis + 2) % 3;
            for (var si = -1; si <= 1; si += 2)
            for (var sj = -1; sj <= 1; sj += 2)
                t = MathF.Min(t, EnterEdge(p, u, radius, axis, i, j, si * half[i], sj * half[j], half[axis]));
        }
        for (var corner = 0; corner < 8; corner++)
        {
            var c = new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
            t = MathF.Min(t, EnterSphere(p - c, u, radius));
        }
        return t;
    }

    private static float EnterBox(Vector3 p, Vector3 u, Vector3 half)
    {
        float near = 0f, far = float.PositiveInfinity;
        for (var a = 0; a < 3; a++)
        {
            if (MathF.Abs(u[a]) < 1e-12f)
            {
                if (MathF.Abs(p[a]) > half[a]) return float.PositiveInfinity;
                continue;
            }
            var t1 = (-half[a] - p[a]) / u[a];
            var t2 = (half[a] - p[a]) / u[a];
            if (t1 > t2) (t1, t2) = (t2, t1);
            near = MathF.Max(near, t1);
            far = MathF.Min(far, t2);
            if (near > far) return float.PositiveInfinity;
        }
        return near;
    }

    // The cylinder of the edge along `axis` through (ci, cj) on the other two axes, as long as the box.
    private static float EnterEdge(Vector3 p, Vector3 u, float radius, int axis, int i, int j, float ci, float cj, float halfLength)
    {
        var t = EnterCircle(p[i] - ci, p[j] - cj, u[i], u[j], radius);
        return float.IsFinite(t) && MathF.Abs(p[axis] + u[axis] * t) <= halfLength ? t : float.PositiveInfinity;
    }

    private static float EnterCircle(float x, float y, float dx, float dy, float radius)
    {
        var a = dx * dx + dy * dy;
        if (a < 1e-12f) return float.PositiveInfinity;
        var b = x * dx + y * dy;
        var c = x * x + y * y - radius * radius;
        var disc = b * b - a * c;
        if (disc < 0f) return float.PositiveInfinity;
        var t = (-b - MathF.Sqrt(disc)) / a;
        return t >= 0f ? t : float.PositiveInfinity;
    }

    private static float EnterSphere(Vector3 p, Vector3 u, float radius)
    {
        var b = Vector3.Dot(p, u);
        var c = p.LengthSquared() - radius * radius;
        var disc = b * b - c;
        if (disc < 0f) return float.PositiveInfinity;
        var t = -b - MathF.Sqrt(disc);
        return t >= 0f ? t : float.PositiveInfinity;
    }
}
