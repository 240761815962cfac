/*
 * Pairs an origin with a unit direction, so the distance passed to GetPoint is a true length.
 */
using System.Numerics;

namespace Chunkshot.Engine.Mathx;

/// <summary>A half-line; the direction is normalised on construction.</summary>
public readonly struct Ray
{
    public readonly Vector3 Origin;
    public readonly Vector3 Direction;

    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        var len = direction.Length();
        // A direction too short to divide by safely becomes +Z.
        Direction = len > 1e-12f ? direction / len : Vector3.UnitZ;
    }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    public override string ToString() => $"Ray({Origin} -> {Direction})";
}
