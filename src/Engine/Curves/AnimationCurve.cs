namespace Chunkshot.Engine.Curves;

/// <summary>
/// A keyframed curve: keys kept sorted by time, Hermite (or weighted Bézier) segments between them and a
/// wrap mode on each side. <see cref="Evaluate"/> allocates nothing.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] _keys;
    private int _count;

    public AnimationCurve() => _keys = Array.Empty<Keyframe>();

    public AnimationCurve(params Keyframe[] keys)
    {
        _keys = Array.Empty<Keyframe>();
        Keys = keys;
    }

    public WrapMode PreWrapMode { get; set; }
    public WrapMode PostWrapMode { get; set; }

    /// <summary>Number of keys.</summary>
    public int Length => _count;

    public Keyframe this[int index] =>
        (uint)index < (uint)_count ? _keys[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>A copy of the keys; setting sorts them by time (stable for equal times).</summary>
    public Keyframe[] Keys
    {
        get => _keys.AsSpan(0, _count).ToArray();
        set
        {
            _keys = value.OrderBy(k => k.Time).ToArray();
            _count = _keys.Length;
        }
    }

    /// <summary>Adds a key in time order; -1 when a key already sits at that time.</summary>
    public int AddKey(Keyframe key)
    {
        var index = FindInsertIndex(key.Time);
        if (index < 0) return -1;
        if (_count == _keys.Length) Array.Resize(ref _keys, Math.Max(4, _count * 2));
        Array.Copy(_keys, index, _keys, index + 1, _count - index);
        _keys[index] = key;
        _count++;
        return index;
    }

    /// <summary>Adds a key with flat tangents.</summary>
    public int AddKey(float time, float value) => AddKey(new Keyframe(time, value));

    /// <summary>Replaces the key at index and re-sorts; returns its new index, or -1 (no change) when another key has that time.</summary>
    public int MoveKey(int index, Keyframe key)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
        for (var i = 0; i < _count; i++)
            if (i != index && _keys[i].Time == key.Time) return -1;
        RemoveKey(index);
        return AddKey(key);
    }

    public void RemoveKey(int index)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index));
        Array.Copy(_keys, index + 1, _keys, index, _count - index - 1);
        _count--;
    }

    public float Evaluate(float time)
    {
        if (_count == 0) return 0f;
        if (_count == 1) return _keys[0].Value;
        var first = _keys[0].Time;
        var last = _keys[_count - 1].Time;
        if (time < first) time = Wrap(time, first, last, PreWrapMode);
        else if (time > last) time = Wrap(time, first, last, PostWrapMode);
        if (time <= first) return _keys[0].Value;
        if (time >= last) return _keys[_count - 1].Value;
        var i = SegmentIndex(time);
        return CurveSegment.Evaluate(in _keys[i], in _keys[i + 1], time);
    }

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        if (timeStart == timeEnd) return new AnimationCurve(new Keyframe(timeStart, valueStart));
        var slope = (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>Flat tangents at both ends: a smooth S between the two keys.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        timeStart == timeEnd
            ? new AnimationCurve(new Keyframe(timeStart, valueStart))
            : new AnimationCurve(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        EaseInOut(timeStart, value, timeEnd, value);

    private static float Wrap(float time, float first, float last, WrapMode mode)
    {
        var length = last - first;
        if (length <= 0f) return first;
        switch (mode)
        {
            case WrapMode.Loop:
                return first + PositiveModulo(time - first, length);
            case WrapMode.PingPong:
                var m = PositiveModulo(time - first, 2f * length);
                return first + (m <= length ? m : 2f * length - m);
            default:
                return Math.Clamp(time, first, last);
        }
    }

    private static float PositiveModulo(float x, float m)
    {
        var r = x % m;
        return r < 0f ? r + m : r;
    }

    /// <summary>The last key at or before time (time strictly inside the key range).</summary>
    private int SegmentIndex(float time)
    {
        int lo = 0, hi = _count - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_keys[mid].Time <= time) lo = mid; else hi = mid;
        }
        return lo;
    }

    private int FindInsertIndex(float time)
    {
        var i = 0;
        while (i < _count && _keys[i].Time < time) i++;
        return i < _count && _keys[i].Time == time ? -1 : i;
    }
}
