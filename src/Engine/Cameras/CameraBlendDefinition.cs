namespace Chunkshot.Engine.Cameras;

/// <summary>How the brain goes from one camera to the next: a style and a duration in seconds.</summary>
public readonly record struct CameraBlendDefinition(CameraBlendStyle Style, float Duration, Func<float, float>? Curve = null)
{
    public static CameraBlendDefinition Cut => new(CameraBlendStyle.Cut, 0f);
    public static CameraBlendDefinition EaseInOut(float seconds) => new(CameraBlendStyle.EaseInOut, seconds);
    public static CameraBlendDefinition Linear(float seconds) => new(CameraBlendStyle.Linear, seconds);
    public static CameraBlendDefinition Custom(Func<float, float> curve, float seconds) => new(CameraBlendStyle.Custom, seconds, curve);

    public bool IsCut => Style == CameraBlendStyle.Cut || Duration <= 0f;

    /// <summary>Weight of the incoming camera at a fraction of the blend's time.</summary>
    public float Weight(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        var w = Style switch
        {
            CameraBlendStyle.Cut => 1f,
            CameraBlendStyle.Linear => t,
            CameraBlendStyle.EaseIn => t * t,
            CameraBlendStyle.EaseOut => 1f - (1f - t) * (1f - t),
            CameraBlendStyle.Custom => Curve?.Invoke(t) ?? t,
            _ => t * t * (3f - 2f * t),
        };
        return float.IsFinite(w) ? w : t;
    }
}
