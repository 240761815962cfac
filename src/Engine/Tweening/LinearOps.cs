/*
 * Supplies interpolation and addition for float and vector tweens through one stateless instance.
 * Since t is not clamped, 0 to 10 at 1.1 gives 11, and the interface's default Extrapolate can
 * pass a loop count as t.
 */
using System.Numerics;

namespace Chunkshot.Engine.Tweening;

/// <summary>Floats and vectors: plain component-wise arithmetic.</summary>
internal sealed class LinearOps : IValueOps<float>, IValueOps<Vector2>, IValueOps<Vector3>, IValueOps<Vector4>
{
    public static readonly LinearOps Instance = new();

    public float Lerp(float a, float b, float t) => a + (b - a) * t;
    public float Add(float a, float b) => a + b;

    public Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    public Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    public Vector3 Add(Vector3 a, Vector3 b) => a + b;

    public Vector4 Lerp(Vector4 a, Vector4 b, float t) => a + (b - a) * t;
    public Vector4 Add(Vector4 a, Vector4 b) => a + b;
}
