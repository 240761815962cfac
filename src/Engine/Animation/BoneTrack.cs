using System.Numerics;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// The keys of one bone. Values are relative to the bone's bind pose: rotations turn the bone from its bind
/// rotation, positions move it from its bind position, scales multiply its bind scale. That lets one clip
/// drive figures of any height.
/// </summary>
public sealed class BoneTrack
{
    public BoneTrack(string bone, Keyframe<Quaternion>[]? rotations = null, Keyframe<Vector3>[]? positions = null,
        Keyframe<Vector3>[]? scales = null)
    {
        Bone = bone;
        Rotations = Sorted(rotations);
        Positions = Sorted(positions);
        Scales = Sorted(scales);
        _segments = Rotations.Length > 1 ? new RotationSegments(Rotations) : null;
    }

    private readonly RotationSegments? _segments;

    /// <summary>A bone name (searched breadth-first below the animator) or a path with '/'; "" is the animator's own object.</summary>
    public string Bone { get; }
    public Keyframe<Quaternion>[] Rotations { get; }
    public Keyframe<Vector3>[] Positions { get; }
    public Keyframe<Vector3>[] Scales { get; }

    public bool HasRotation => Rotations.Length > 0;
    public bool HasPosition => Positions.Length > 0;
    public bool HasScale => Scales.Length > 0;

    public Quaternion SampleRotation(float t, float length, bool loop)
    {
        KeySampler.Locate(Rotations, t, length, loop, out var a, out var b, out var s);
        return a == b || s <= 0f ? Rotations[a].Value : _segments!.Slerp(a, Rotations[a].Value, Rotations[b].Value, s);
    }

    public Vector3 SamplePosition(float t, float length, bool loop) => SampleVector(Positions, t, length, loop);

    public Vector3 SampleScale(float t, float length, bool loop) => SampleVector(Scales, t, length, loop);

    private static Vector3 SampleVector(Keyframe<Vector3>[] keys, float t, float length, bool loop)
    {
        KeySampler.Locate(keys, t, length, loop, out var a, out var b, out var s);
        return a == b ? keys[a].Value : Vector3.Lerp(keys[a].Value, keys[b].Value, s);
    }

    private static Keyframe<T>[] Sorted<T>(Keyframe<T>[]? keys) where T : struct
    {
        if (keys is null || keys.Length == 0) return [];
        var copy = (Keyframe<T>[])keys.Clone();
        Array.Sort(copy, static (x, y) => x.Time.CompareTo(y.Time));
        return copy;
    }
}
