using System.Numerics;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// The parts of a slerp between each pair of neighbouring rotation keys that do not depend on the time: the
/// angle between the keys, its inverse sine and the sign. A track sampled every frame then pays two sines
/// instead of an arc cosine, three sines and a division. Gives the same values as <see cref="Quaternion.Slerp"/>.
/// </summary>
internal sealed class RotationSegments
{
    private const float SlerpEpsilon = 1e-6f;

    private readonly float[] _omega;
    private readonly float[] _invSin;
    private readonly bool[] _flip;
    private readonly bool[] _linear;

    /// <summary>Segment i runs from key i to key i + 1, the last one back to the first (a loop's wrap).</summary>
    public RotationSegments(Keyframe<Quaternion>[] keys)
    {
        var n = keys.Length;
        _omega = new float[n];
        _invSin = new float[n];
        _flip = new bool[n];
        _linear = new bool[n];
        for (var i = 0; i < n; i++)
        {
            Quaternion a = keys[i].Value, b = keys[(i + 1) % n].Value;
            // The library's own dot product: its rounding decides the flip and the angle.
            var cos = Quaternion.Dot(a, b);
            if (cos < 0f)
            {
                _flip[i] = true;
                cos = -cos;
            }
            if (cos > 1f - SlerpEpsilon) _linear[i] = true;
            else
            {
                _omega[i] = MathF.Acos(cos);
                _invSin[i] = 1f / MathF.Sin(_omega[i]);
            }
        }
    }

    /// <summary>The slerp from a to b by t, a being the segment's first key.</summary>
    public Quaternion Slerp(int segment, Quaternion a, Quaternion b, float t)
    {
        float s1, s2;
        if (_linear[segment])
        {
            s1 = 1f - t;
            s2 = _flip[segment] ? -t : t;
        }
        else
        {
            var omega = _omega[segment];
            var invSin = _invSin[segment];
            s1 = MathF.Sin((1f - t) * omega) * invSin;
            s2 = _flip[segment] ? -MathF.Sin(t * omega) * invSin : MathF.Sin(t * omega) * invSin;
        }
        return new Quaternion(
            s1 * a.X + s2 * b.X,
            s1 * a.Y + s2 * b.Y,
            s1 * a.Z + s2 * b.Z,
            s1 * a.W + s2 * b.W);
    }
}
