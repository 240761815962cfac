using System.Numerics;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.UI.Animation;

/// <summary>The game's stock UI motions: short and eased, as every screen and button should move.</summary>
public static class UiClips
{
    /// <summary>Grows from small and clear to full size with a little overshoot.</summary>
    public static UiClip PopIn(float duration = 0.28f, string path = "") => new UiClip("PopIn")
        .Add(UiProperty.Scale, path, new UiKey(0f, 0.6f), new UiKey(duration * 0.7f, 1.06f, Ease.OutQuad), new UiKey(duration, 1f, Ease.InOutSine))
        .Tween(UiProperty.Alpha, 0f, 1f, duration * 0.6f, Ease.OutQuad, 0f, path);

    /// <summary>Shrinks a little while fading out.</summary>
    public static UiClip PopOut(float duration = 0.2f, string path = "") => new UiClip("PopOut")
        .Tween(UiProperty.Scale, 1f, 0.85f, duration, Ease.InQuad, 0f, path)
        .Tween(UiProperty.Alpha, 1f, 0f, duration, Ease.InQuad, 0f, path);

    public static UiClip FadeIn(float duration = 0.2f, string path = "") =>
        new UiClip("FadeIn").Tween(UiProperty.Alpha, 0f, 1f, duration, Ease.OutQuad, 0f, path);

    public static UiClip FadeOut(float duration = 0.2f, string path = "") =>
        new UiClip("FadeOut").Tween(UiProperty.Alpha, 1f, 0f, duration, Ease.InQuad, 0f, path);

    /// <summary>Moves the anchored position from <paramref name="from"/> to <paramref name="to"/> (canvas units).</summary>
    public static UiClip Slide(Vector2 from, Vector2 to, float duration = 0.3f, Ease ease = Ease.OutCubic, string path = "") => new UiClip("Slide")
        .Tween(UiProperty.PositionX, from.X, to.X, duration, ease, 0f, path)
        .Tween(UiProperty.PositionY, from.Y, to.Y, duration, ease, 0f, path);

    /// <summary>A gentle endless breathing of the scale, the idle call of a button that wants a tap.</summary>
    public static UiClip Pump(float scale = 1.08f, float period = 0.9f, string path = "") => new UiClip("Pump") { Loop = true }
        .Add(UiProperty.Scale, path, new UiKey(0f, 1f), new UiKey(period * 0.5f, scale, Ease.InOutSine), new UiKey(period, 1f, Ease.InOutSine));

    /// <summary>A quick squeeze and spring back, for a press played by an animator.</summary>
    public static UiClip Press(float scale = 0.92f, float duration = 0.22f, string path = "") => new UiClip("Press")
        .Add(UiProperty.Scale, path, new UiKey(0f, 1f), new UiKey(duration * 0.3f, scale, Ease.OutQuad), new UiKey(duration, 1f, Ease.OutBack));

    /// <summary>Holds one value of one property: the pose of a resting state.</summary>
    public static UiClip Hold(UiProperty property, float value, string path = "") =>
        new UiClip($"Hold {property}").Add(property, path, new UiKey(0f, value));
}
