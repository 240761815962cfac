using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.Tweening;

/// <summary>
/// Tweens one value through a getter and a setter. The getter is read once, when the tween first plays
/// (after its delay), so a tween queued behind others in a sequence starts from wherever they left the value.
/// </summary>
public sealed class Tweener<T> : Tween where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly IValueOps<T> _ops;
    private readonly T _endSetting;
    private bool _relative;
    private bool _fromSet;
    private T _start, _end;
    private T _loopStart, _loopEnd;
    private int _offsetLoop;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, IValueOps<T> ops)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _ops = ops;
        _endSetting = endValue;
        LoopDuration = Math.Max(0f, duration);
    }

    public T StartValue => _start;
    public T EndValue => _fromSet || HasStarted ? _end : _endSetting;

    /// <summary>
    /// Turns this into a tween from the given end value (relative: current plus it) back to the current value,
    /// and shows the from value at once.
    /// </summary>
    public Tweener<T> From()
    {
        if (RejectStarted(nameof(From))) return this;
        var current = _getter();
        return SetFrom(_relative ? _ops.Add(current, _endSetting) : _endSetting, current);
    }

    /// <summary>Tweens from the given value to the end value, showing the from value at once.</summary>
    public Tweener<T> From(T fromValue)
    {
        if (RejectStarted(nameof(From))) return this;
        var end = _relative ? _ops.Add(_getter(), _endSetting) : _endSetting;
        return SetFrom(fromValue, end);
    }

    internal override void ApplyRelative(bool relative)
    {
        if (!RejectStarted("SetRelative")) _relative = relative;
    }

    private protected override void Startup()
    {
        if (!_fromSet)
        {
            _start = _getter();
            _end = _relative ? _ops.Add(_start, _endSetting) : _endSetting;
        }
        _loopStart = _start;
        _loopEnd = _end;
        _offsetLoop = 0;
    }

    private protected override void Render(int loop, float from, float to, bool fire)
    {
        var t = LoopDuration > 0f ? to / LoopDuration : 1f;
        Apply(loop, t);
    }

    private protected override void Seek(int loop, float position)
    {
        // A zero-length tween shows its end only once complete.
        if (LoopDuration <= 0f) Apply(loop, IsComplete ? 1f : 0f);
        else Apply(loop, position / LoopDuration);
    }

    private void Apply(int loop, float t)
    {
        if (LoopKind == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        var start = _start;
        var end = _end;
        if (LoopKind == LoopType.Incremental && loop != 0)
        {
            if (loop != _offsetLoop)
            {
                _loopStart = _ops.Extrapolate(_start, _end, loop);
                _loopEnd = _ops.Extrapolate(_start, _end, loop + 1);
                _offsetLoop = loop;
            }
            start = _loopStart;
            end = _loopEnd;
        }
        _setter(_ops.Lerp(start, end, EasedValue(t)));
    }

    private Tweener<T> SetFrom(T from, T to)
    {
        _start = from;
        _end = to;
        _fromSet = true;
        _setter(from);
        return this;
    }

    private bool RejectStarted(string what)
    {
        if (!HasStarted) return false;
        Log.Warning($"{what} ignored: the tween has already started");
        return true;
    }
}
