namespace Chunkshot.Game.Modes.Cover;

/// <summary>The zoom's usual rule: the deeper the slow motion, the narrower the view, eased in and out.</summary>
public sealed class DefaultFovUpdater(float initialFoV, float minFoV, BaseTimeManager? timeManager) : ICameraFovUpdater
{
    public float UpdateCameraFov() => FovAt(initialFoV, minFoV, timeManager?.ScalePercent ?? 0f);

    public static float FovAt(float initialFoV, float minFoV, float percent)
    {
        var e = EaseInOutQuad(Math.Clamp(percent, 0f, 1f));
        return initialFoV + (minFoV - initialFoV) * e;
    }

    public static float EaseInOutQuad(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x < 0.5f ? 2f * x * x : 1f - (2f - 2f * x) * (2f - 2f * x) / 2f;
    }
}
