using System.Numerics;
using Chunkshot.Engine.Mathx;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Authors a clip key by key. Rotations are Euler degrees (Z, then X, then Y) away from the bind pose; on a
/// figure, -X lifts a hanging arm or a leg forward, +X bends the spine forward, Z swings an arm sideways.
/// </summary>
public sealed class ClipBuilder
{
    private readonly string _name;
    private readonly float _length;
    private readonly bool _loop;
    private readonly List<string> _order = new();
    private readonly Dictionary<string, List<Keyframe<Quaternion>>> _rot = new();
    private readonly Dictionary<string, List<Keyframe<Vector3>>> _pos = new();
    private readonly Dictionary<string, List<Keyframe<Vector3>>> _scale = new();
    private readonly List<AnimationEvent> _events = new();

    public ClipBuilder(string name, float length, bool loop = false)
    {
        _name = name;
        _length = length;
        _loop = loop;
    }

    public ClipBuilder Rotate(string bone, float time, float x, float y, float z, KeyInterpolation interpolation = KeyInterpolation.Smooth)
    {
        KeysOf(_rot, bone).Add(new Keyframe<Quaternion>(time, Rotations.Euler(x, y, z), interpolation));
        return this;
    }

    public ClipBuilder Move(string bone, float time, float x, float y, float z, KeyInterpolation interpolation = KeyInterpolation.Smooth)
    {
        KeysOf(_pos, bone).Add(new Keyframe<Vector3>(time, new Vector3(x, y, z), interpolation));
        return this;
    }

    public ClipBuilder Scale(string bone, float time, float x, float y, float z, KeyInterpolation interpolation = KeyInterpolation.Smooth)
    {
        KeysOf(_scale, bone).Add(new Keyframe<Vector3>(time, new Vector3(x, y, z), interpolation));
        return this;
    }

    /// <summary>Rotation keys for several bones at one time.</summary>
    public ClipBuilder Pose(float time, params (string Bone, float X, float Y, float Z)[] keys) =>
        Pose(time, KeyInterpolation.Smooth, keys);

    public ClipBuilder Pose(float time, KeyInterpolation interpolation, params (string Bone, float X, float Y, float Z)[] keys)
    {
        foreach (var k in keys) Rotate(k.Bone, time, k.X, k.Y, k.Z, interpolation);
        return this;
    }

    /// <summary>The same keys at several times: a held pose the other tracks move around.</summary>
    public ClipBuilder Hold(float[] times, params (string Bone, float X, float Y, float Z)[] keys)
    {
        foreach (var t in times) Pose(t, keys);
        return this;
    }

    public ClipBuilder Event(float time, string name, int intParameter = 0, float floatParameter = 0f, string? stringParameter = null)
    {
        _events.Add(new AnimationEvent(time, name, intParameter, floatParameter, stringParameter));
        return this;
    }

    public AnimationClip Build()
    {
        var tracks = _order.Select(b => new BoneTrack(b,
            _rot.TryGetValue(b, out var r) ? r.ToArray() : null,
            _pos.TryGetValue(b, out var p) ? p.ToArray() : null,
            _scale.TryGetValue(b, out var s) ? s.ToArray() : null));
        return new AnimationClip(_name, _length, _loop, tracks, _events);
    }

    private List<Keyframe<T>> KeysOf<T>(Dictionary<string, List<Keyframe<T>>> map, string bone) where T : struct
    {
        if (!_order.Contains(bone)) _order.Add(bone);
        if (!map.TryGetValue(bone, out var list)) map[bone] = list = new List<Keyframe<T>>();
        return list;
    }
}
