using Chunkshot.Engine.Curves;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tweening;

/// <summary>
/// Something that plays over time once <see cref="Tweens.Step"/> advances it: a value tween, a sequence, a
/// delayed call or a shake. Configure it with the Set*/On* extension methods right after creating it.
/// Callbacks fire in this order within a step: OnStart (first step after the delay), OnStepComplete for each
/// loop finished, OnUpdate, OnComplete, OnKill. A tween nested in a sequence is driven by the sequence and
/// ignores its own controls.
/// </summary>
public abstract partial class Tween
{
    internal float DelaySeconds;
    internal int LoopCount = 1;
    internal LoopType LoopKind;
    internal bool Unscaled;
    internal bool AutoKill = true;
    internal float Speed = 1f;
    internal Ease EaseKind = Tweens.DefaultEase;
    internal float EaseOvershoot = float.NaN;
    internal float EasePeriod = float.NaN;
    internal AnimationCurve? EaseCurve;
    internal Func<float, float>? EaseFunction;
    private object? _target;
    // The target's kind, found as it is set: the runner asks every live tween each frame whether its target is gone.
    private Component? _targetComponent;
    private GameObject? _targetObject;

    internal object? TargetRef
    {
        get => _target;
        set
        {
            _target = value;
            _targetComponent = value as Component;
            _targetObject = value as GameObject;
        }
    }

    /// <summary>Whether the target is a destroyed object or component.</summary>
    internal bool TargetIsGone => _targetComponent is not null ? _targetComponent.IsDestroyed : _targetObject is { IsDestroyed: true };
    internal object? IdRef;
    internal Action? StartCallback, UpdateCallback, StepCompleteCallback, CompleteCallback, KillCallback;

    internal Sequence? Parent;
    internal TweenRunner? Runner;

    /// <summary>Length of one loop in seconds.</summary>
    private protected float LoopDuration;

    public object? Target => TargetRef;
    public object? Id => IdRef;
    public float Delay => DelaySeconds;
    public int Loops => LoopCount;
    public bool IsUnscaled => Unscaled;

    /// <summary>Not killed; a finished tween with auto-kill off stays active.</summary>
    public bool IsActive => !_killed;

    public bool IsPlaying => Parent is not null ? Parent.IsPlaying && !_completed : !_killed && _playing && !_completed;
    public bool IsComplete => _completed;
    public bool IsNested => Parent is not null;

    /// <summary>Seconds played, all loops counted, the delay not.</summary>
    public float Elapsed => _loop * LoopDuration + _position;

    /// <summary>Seconds of all loops, without the delay; infinite for infinite loops.</summary>
    public float Duration => LoopCount < 0 ? float.PositiveInfinity : LoopDuration * LoopCount;

    public float LoopLength => LoopDuration;
    public int CompletedLoops => _completed ? LoopCount : _loop;

    /// <summary>Stops the tween; with complete, first jumps to the end firing the callbacks on the way.</summary>
    public void Kill(bool complete = false)
    {
        if (RejectNested(nameof(Kill)) || _killed) return;
        if (_inAdvance)
        {
            // Killed from one of its own callbacks: finish the current step first.
            _killRequested = true;
            _completeRequested |= complete;
            return;
        }
        if (complete) CompleteCore();
        KillInternal();
    }

    public void Pause()
    {
        if (!RejectNested(nameof(Pause))) _playing = false;
    }

    public void Play()
    {
        if (!RejectNested(nameof(Play))) _playing = true;
    }

    /// <summary>Jumps to the end, firing the callbacks on the way; an infinite loop ends with its current loop.</summary>
    public void Complete()
    {
        if (RejectNested(nameof(Complete)) || _killed || _completed) return;
        if (_inAdvance)
        {
            _completeRequested = true;
            return;
        }
        CompleteCore();
        if (AutoKill) KillInternal();
    }

    /// <summary>Back to the start values and playing again.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (RejectNested(nameof(Restart)) || _killed || RejectReentrant(nameof(Restart))) return;
        ResetToStart(includeDelay);
        _playing = true;
    }

    /// <summary>Back to the start values, paused.</summary>
    public void Rewind(bool includeDelay = true)
    {
        if (RejectNested(nameof(Rewind)) || _killed || RejectReentrant(nameof(Rewind))) return;
        ResetToStart(includeDelay);
        _playing = false;
    }

    internal float EasedValue(float t)
    {
        if (EaseCurve is not null) return EaseCurve.Evaluate(t);
        if (EaseFunction is not null) return EaseFunction(t);
        return Easing.Evaluate(EaseKind, t, EaseOvershoot, EasePeriod);
    }

    internal virtual void ApplyRelative(bool relative) { }

    private bool RejectNested(string what)
    {
        if (Parent is null) return false;
        Log.Warning($"{what} ignored on a tween nested in a sequence; control the sequence instead");
        return true;
    }

    private bool RejectReentrant(string what)
    {
        if (!_inAdvance) return false;
        Log.Warning($"{what} ignored inside the tween's own step callback");
        return true;
    }

    internal static void Invoke(Action? callback, string what)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Log.Exception(e, what); }
    }
}
