using System.Numerics;

namespace Chunkshot.Engine.Tweening;

/// <summary>Rotations slerp the short way; a relative amount turns about the rotation's own axes.</summary>
internal sealed class QuaternionOps : IValueOps<Quaternion>
{
    public static readonly QuaternionOps Instance = new();

    public Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t));

    public Quaternion Add(Quaternion a, Quaternion b) => Quaternion.Normalize(a * b);

    public Quaternion Extrapolate(Quaternion start, Quaternion end, int loops)
    {
        if (loops == 0) return start;
        // The turn from start to end, applied loops times.
        var delta = Quaternion.Normalize(end * Quaternion.Inverse(start));
        if (delta.W < 0f) delta = Quaternion.Negate(delta);
        var sinHalf = MathF.Sqrt(delta.X * delta.X + delta.Y * delta.Y + delta.Z * delta.Z);
        if (sinHalf < 1e-7f) return start;
        var angle = 2f * MathF.Atan2(sinHalf, delta.W);
        var axis = new Vector3(delta.X, delta.Y, delta.Z) / sinHalf;
        return Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, angle * loops) * start);
    }
}
