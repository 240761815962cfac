/*
 * Samples a curve at the unscaled time added up so far, so the slow motion it proposes does not
 * stretch its own playback, and completes at the last key's time.
 */
using Chunkshot.Engine.Curves;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A time-scale curve played once in unscaled time (a shot explosive, a path ability).</summary>
public class CurveResolver : ITimescaleResolver
{
    private readonly AnimationCurve _curve;
    private float _timePassed;

    public CurveResolver(AnimationCurve curve) => _curve = curve;

    public float TimePassed => _timePassed;

    public float Resolve() => _curve.Evaluate(_timePassed);

    public bool IsCompleted() => _curve.Length == 0 || _timePassed >= _curve[_curve.Length - 1].Time;

    public void Update(float unscaledDeltaTime)
    {
        // The frame that crosses the last key still adds its whole delta; after it the clock
        // stands.
        if (!IsCompleted()) _timePassed += unscaledDeltaTime;
    }

    public float GetTimescaleForCamera() => 1f;

    public void Stop() { }
}
