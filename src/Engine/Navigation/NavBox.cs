using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>An oriented box: centre, full size along its own axes, rotation.</summary>
public readonly record struct NavBox(Vector3 Center, Vector3 Size, Quaternion Rotation)
{
    public NavBox(Vector3 center, Vector3 size) : this(center, size, Quaternion.Identity) { }

    public Vector3 AxisX => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 AxisY => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 AxisZ => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>World-space axis-aligned bounds.</summary>
    public (Vector3 Min, Vector3 Max) GetBounds()
    {
        var h = Size * 0.5f;
        var ext = Abs(AxisX) * h.X + Abs(AxisY) * h.Y + Abs(AxisZ) * h.Z;
        return (Center - ext, Center + ext);
    }

    /// <summary>
    /// Separating-axis test against an axis-aligned box, on the six face axes only: it may report an
    /// overlap for boxes that merely come close edge to edge, which is the safe side for blocking cells.
    /// </summary>
    public bool OverlapsAabb(Vector3 min, Vector3 max)
    {
        var (bmin, bmax) = GetBounds();
        if (bmax.X < min.X || bmin.X > max.X || bmax.Y < min.Y || bmin.Y > max.Y || bmax.Z < min.Z || bmin.Z > max.Z)
            return false;
        var c = (min + max) * 0.5f;
        var e = (max - min) * 0.5f;
        var d = c - Center;
        var h = Size * 0.5f;
        return !Separates(AxisX, h.X, d, e) && !Separates(AxisY, h.Y, d, e) && !Separates(AxisZ, h.Z, d, e);
    }

    // Along one of this box's own axes this box projects to +-halfSize; the AABB to |axis|.e.
    private static bool Separates(Vector3 axis, float halfSize, Vector3 d, Vector3 e)
    {
        var r = MathF.Abs(axis.X) * e.X + MathF.Abs(axis.Y) * e.Y + MathF.Abs(axis.Z) * e.Z;
        return MathF.Abs(Vector3.Dot(d, axis)) > halfSize + r;
    }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
