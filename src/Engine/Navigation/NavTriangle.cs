/*
 * Holds one input triangle with its area number and works out an upward unit normal on each read.
 */
using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>One walkable triangle of nav build input.</summary>
public readonly record struct NavTriangle(Vector3 A, Vector3 B, Vector3 C, byte Area)
{
    public Vector3 Normal
    {
        get
        {
            var n = Vector3.Cross(B - A, C - A);
            var len = n.Length();
            // A triangle with almost no area has no usable direction, and dividing by its length
            // could give NaN.
            if (len < 1e-12f) return Vector3.Zero;
            n /= len;
            // Flipping makes the result independent of winding order.
            return n.Y < 0 ? -n : n;
        }
    }
}
