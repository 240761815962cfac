/*
 * Grows a box around spheres, returning a new value.
 */
using System.Numerics;

namespace Chunkshot.Engine.Cameras;

/// <summary>An axis-aligned box in world space.</summary>
public readonly record struct GroupBounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;
    public Vector3 Size => Max - Min;

    /// <summary>
    /// An axis spanning 0..1, given centre 2 and radius 0.5, becomes 0..2.5.
    /// </summary>
    public GroupBounds Encapsulate(Vector3 center, float radius) =>
        new(Vector3.Min(Min, center - new Vector3(radius)), Vector3.Max(Max, center + new Vector3(radius)));
}
