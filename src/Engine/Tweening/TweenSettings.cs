using Chunkshot.Engine.Curves;

namespace Chunkshot.Engine.Tweening;

/// <summary>Fluent settings; each returns the tween so calls chain. Set them before the tween first plays.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.EaseKind = ease;
        tween.EaseCurve = null;
        tween.EaseFunction = null;
        return tween;
    }

    /// <summary>Overshoot for Back, amplitude for Elastic; period for Elastic.</summary>
    public static T SetEase<T>(this T tween, Ease ease, float overshootOrAmplitude, float period = float.NaN) where T : Tween
    {
        tween.SetEase(ease);
        tween.EaseOvershoot = overshootOrAmplitude;
        tween.EasePeriod = period;
        return tween;
    }

    /// <summary>Eases through a curve evaluated at the tween's progress, 0 to 1.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween
    {
        tween.EaseCurve = curve ?? throw new ArgumentNullException(nameof(curve));
        tween.EaseFunction = null;
        return tween;
    }

    public static T SetEase<T>(this T tween, Func<float, float> ease) where T : Tween
    {
        tween.EaseFunction = ease ?? throw new ArgumentNullException(nameof(ease));
        tween.EaseCurve = null;
        return tween;
    }

    /// <summary>Loop count (-1 for endless) and what happens between loops.</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        tween.LoopCount = loops < 0 ? -1 : Math.Max(1, loops);
        tween.LoopKind = loopType;
        return tween;
    }

    /// <summary>Seconds before the first loop, counted in the tween's own time (scaled or unscaled).</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.DelaySeconds = Math.Max(0f, seconds);
        return tween;
    }

    /// <summary>Unscaled time ignores the time scale (UI, real-time waits).</summary>
    public static T SetUpdate<T>(this T tween, bool unscaled) where T : Tween
    {
        tween.Unscaled = unscaled;
        return tween;
    }

    /// <summary>Off keeps the tween alive (and controllable) once it finishes.</summary>
    public static T SetAutoKill<T>(this T tween, bool autoKill = true) where T : Tween
    {
        tween.AutoKill = autoKill;
        return tween;
    }

    public static T SetId<T>(this T tween, object? id) where T : Tween
    {
        tween.IdRef = id;
        return tween;
    }

    /// <summary>What the tween animates; a destroyed object or component as target kills the tween.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.TargetRef = target;
        return tween;
    }

    /// <summary>The end value is added to the start value (value tweens; others ignore it).</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : Tween
    {
        tween.ApplyRelative(relative);
        return tween;
    }

    /// <summary>Multiplies the time this tween receives per step.</summary>
    public static T SetTimeScale<T>(this T tween, float timeScale) where T : Tween
    {
        tween.Speed = Math.Max(0f, timeScale);
        return tween;
    }
}
