using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tweening;

/// <summary>
/// A transform's local position or rotation driven out to a peak, held there, then back to a rest value: a gun's
/// kick, a camera's recoil. One is made once and replayed for every shot, so a shot makes no garbage; each replay
/// starts from wherever the transform is, as a fresh tween would. Killed (by target, or with its transform), it
/// stays dead: make a new one.
/// </summary>
public sealed class TransformKick : Tween
{
    private readonly Transform _transform;
    private readonly bool _rotation;
    private float _out, _hold, _back;
    private readonly Ease _outEase, _backEase;
    private Vector3 _startMove, _peakMove, _restMove;
    private Quaternion _startTurn, _peakTurn, _restTurn;

    private TransformKick(Transform transform, bool rotation, float outSeconds, Ease outEase, float hold, float backSeconds, Ease backEase)
    {
        _transform = transform;
        _rotation = rotation;
        (_outEase, _backEase) = (outEase, backEase);
        TargetRef = transform;
        AutoKill = false;
        EaseKind = Ease.Linear;
        Timing(outSeconds, hold, backSeconds);
        Pause();
    }

    /// <summary>A kick of the local position; it waits, paused, for its first <see cref="Replay(Vector3, Vector3)"/>.</summary>
    public static TransformKick Move(Transform transform, float outSeconds, Ease outEase, float hold, float backSeconds, Ease backEase) =>
        Tweens.Register(new TransformKick(transform, false, outSeconds, outEase, hold, backSeconds, backEase));

    /// <summary>A kick of the local rotation; it waits, paused, for its first <see cref="Replay(Quaternion, Quaternion)"/>.</summary>
    public static TransformKick Turn(Transform transform, float outSeconds, Ease outEase, float hold, float backSeconds, Ease backEase) =>
        Tweens.Register(new TransformKick(transform, true, outSeconds, outEase, hold, backSeconds, backEase));

    /// <summary>
    /// The same turn made ahead of its first use (with the gun, not at the first shot). It joins the running tweens
    /// at its first replay, so it steps in the same order as one made then.
    /// </summary>
    public static TransformKick TurnAhead(Transform transform, float outSeconds, Ease outEase, float hold, float backSeconds, Ease backEase) =>
        new(transform, true, outSeconds, outEase, hold, backSeconds, backEase);

    /// <summary>New lengths of the legs for the next replays (the current play keeps its place in time).</summary>
    public TransformKick Timing(float outSeconds, float hold, float backSeconds)
    {
        (_out, _hold, _back) = (Math.Max(0f, outSeconds), Math.Max(0f, hold), Math.Max(0f, backSeconds));
        LoopDuration = _out + _hold + _back;
        return this;
    }

    /// <summary>From the current local position out to peak, then back to rest.</summary>
    public void Replay(Vector3 peak, Vector3 rest)
    {
        (_peakMove, _restMove) = (peak, rest);
        Join();
        Rearm();
    }

    /// <summary>From the current local rotation out to peak, then back to rest.</summary>
    public void Replay(Quaternion peak, Quaternion rest)
    {
        (_peakTurn, _restTurn) = (peak, rest);
        Join();
        Rearm();
    }

    private void Join()
    {
        if (Runner == null && IsActive) Tweens.Register(this);
    }

    private protected override void Startup()
    {
        if (_rotation) _startTurn = _transform.LocalRotation;
        else _startMove = _transform.LocalPosition;
    }

    private protected override void Render(int loop, float from, float to, bool fire) => Show(to);

    private void Show(float time)
    {
        // Out (or the peak once out is over), then back once the hold has passed.
        bool back = _back > 0f && time > _out + _hold;
        float t = back ? (time - _out - _hold) / _back : _out > 0f ? Math.Min(1f, time / _out) : 1f;
        float k = Easing.Evaluate(back ? _backEase : _outEase, Math.Clamp(t, 0f, 1f));
        if (_rotation)
        {
            var (a, b) = back ? (_peakTurn, _restTurn) : (_startTurn, _peakTurn);
            _transform.LocalRotation = QuaternionOps.Instance.Lerp(a, b, k);
        }
        else
        {
            var (a, b) = back ? (_peakMove, _restMove) : (_startMove, _peakMove);
            _transform.LocalPosition = a + (b - a) * k;
        }
    }
}
