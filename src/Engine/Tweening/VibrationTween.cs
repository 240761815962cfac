using System.Numerics;

namespace Chunkshot.Engine.Tweening;

/// <summary>
/// Moves a Vector3 value through a fixed path of offsets from its start (a shake or a punch) and back to the
/// start at the end. The tween's ease maps time onto the path (linear by default).
/// </summary>
internal sealed class VibrationTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _offsets;
    private readonly bool _smooth;
    private Vector3 _start;

    /// <param name="offsets">Offsets at evenly spaced times, the first and last zero.</param>
    /// <param name="smooth">Ease in and out of every point (punches) instead of moving straight (shakes).</param>
    public VibrationTween(Func<Vector3> getter, Action<Vector3> setter, Vector3[] offsets, float duration, bool smooth)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _offsets = offsets;
        _smooth = smooth;
        LoopDuration = Math.Max(0f, duration);
        EaseKind = Ease.Linear;
    }

    private protected override void Startup() => _start = _getter();

    private protected override void Render(int loop, float from, float to, bool fire)
    {
        var t = LoopDuration > 0f ? to / LoopDuration : 1f;
        if (LoopKind == LoopType.Yoyo && (loop & 1) == 1) t = 1f - t;
        _setter(_start + OffsetAt(Math.Clamp(EasedValue(t), 0f, 1f)));
    }

    private Vector3 OffsetAt(float t)
    {
        var segments = _offsets.Length - 1;
        var p = t * segments;
        var i = Math.Min((int)p, segments - 1);
        var f = p - i;
        if (_smooth) f = 0.5f - 0.5f * MathF.Cos(f * MathF.PI);
        return Vector3.Lerp(_offsets[i], _offsets[i + 1], f);
    }
}
