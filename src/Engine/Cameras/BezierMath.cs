using System.Numerics;

namespace Chunkshot.Engine.Cameras;

/// <summary>Cubic Bezier segments given by two ends and their control points.</summary>
public static class BezierMath
{
    public static Vector3 Point(Vector3 p0, Vector3 c0, Vector3 c1, Vector3 p1, float t)
    {
        var u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * c0 + 3f * u * t * t * c1 + t * t * t * p1;
    }

    /// <summary>Derivative with respect to t (not normalised).</summary>
    public static Vector3 Derivative(Vector3 p0, Vector3 c0, Vector3 c1, Vector3 p1, float t)
    {
        var u = 1f - t;
        return 3f * u * u * (c0 - p0) + 6f * u * t * (c1 - c0) + 3f * t * t * (p1 - c1);
    }
}
