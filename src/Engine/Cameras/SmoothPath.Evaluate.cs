using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Cameras;

public sealed partial class SmoothPath
{
    /// <summary>World position at a path position.</summary>
    public Vector3 EvaluatePosition(float position, PathPositionUnits units) =>
        Transform.TransformPoint(EvaluateLocalPositionAtUnit(ToPathUnits(position, units)));

    /// <summary>World direction of travel (unit length) at a path position.</summary>
    public Vector3 EvaluateTangent(float position, PathPositionUnits units)
    {
        var d = Transform.TransformDirection(LocalDirectionAtUnit(ToPathUnits(position, units)));
        return d.LengthSquared() > 1e-12f ? Vector3.Normalize(d) : Transform.Forward;
    }

    /// <summary>World rotation at a path position: +Z along the path, +Y world up turned by the roll.</summary>
    public Quaternion EvaluateOrientation(float position, PathPositionUnits units)
    {
        var u = ToPathUnits(position, units);
        var look = Rotations.LookRotation(LocalDirectionAtUnit(u), Vector3.UnitY);
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, RollAtUnit(u) * Rotations.Deg2Rad);
        return Quaternion.Normalize(Transform.Rotation * look * roll);
    }

    /// <summary>Roll in degrees at a path position, blended linearly between waypoints.</summary>
    public float EvaluateRoll(float position, PathPositionUnits units) => RollAtUnit(ToPathUnits(position, units));

    /// <summary>Local position at a position in path units already in range.</summary>
    public Vector3 EvaluateLocalPositionAtUnit(float units)
    {
        if (_waypoints.Length == 0) return Vector3.Zero;
        if (SegmentCount == 0) return _waypoints[0].Position;
        var (i, t) = Segment(units);
        var (p0, c0, c1, p1) = Controls(i);
        return BezierMath.Point(p0, c0, c1, p1, t);
    }

    private Vector3 LocalDirectionAtUnit(float units)
    {
        if (SegmentCount == 0) return Vector3.UnitZ;
        var (i, t) = Segment(units);
        var (p0, c0, c1, p1) = Controls(i);
        var d = BezierMath.Derivative(p0, c0, c1, p1, t);
        // Zero handles stall the curve at its ends: fall back on the chord.
        return d.LengthSquared() > 1e-10f ? d : p1 - p0;
    }

    private float RollAtUnit(float units)
    {
        if (_waypoints.Length == 0) return 0f;
        if (SegmentCount == 0) return _waypoints[0].Roll;
        var (i, t) = Segment(units);
        var a = _waypoints[i].Roll;
        var b = _waypoints[(i + 1) % _waypoints.Length].Roll;
        return a + (b - a) * t;
    }

    private (int index, float t) Segment(float units)
    {
        var last = SegmentCount - 1;
        var i = Math.Clamp((int)MathF.Floor(units), 0, last);
        return (i, Math.Clamp(units - i, 0f, 1f));
    }

    private (Vector3 p0, Vector3 c0, Vector3 c1, Vector3 p1) Controls(int segment)
    {
        var n = _waypoints.Length;
        var j = (segment + 1) % n;
        var p0 = _waypoints[segment].Position;
        var p1 = _waypoints[j].Position;
        return (p0, p0 + Handle(segment), p1 - Handle(j), p1);
    }

    private Vector3 Handle(int i)
    {
        if (_tangents == PathTangentMode.Explicit) return _waypoints[i].Tangent;
        var n = _waypoints.Length;
        var p = _waypoints[i].Position;
        if (_looped) return (_waypoints[(i + 1) % n].Position - _waypoints[(i + n - 1) % n].Position) / 6f;
        if (i == 0) return (_waypoints[1].Position - p) / 3f;
        if (i == n - 1) return (p - _waypoints[n - 2].Position) / 3f;
        return (_waypoints[i + 1].Position - _waypoints[i - 1].Position) / 6f;
    }
}
