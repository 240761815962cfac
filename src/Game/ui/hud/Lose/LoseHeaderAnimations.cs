using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.UI;

/// <summary>
/// The lose headers' controllers: the header drops in, then rests in its idle state ("PopUpIdle" for
/// the plain header, "HostageFailedIdle" for the others), breathing gently, which is what the screen waits
/// for before it shows the buttons.
/// </summary>
public static class LoseHeaderAnimations
{
    public const string PopUpIdle = "PopUpIdle";
    public const string HostageFailedIdle = "HostageFailedIdle";

    public static AnimatorController PopUp => UiAnimatorCache.Shared("LoseHeaderAnimations.popUp", () => Build(PopUpIdle));
    public static AnimatorController Failed => UiAnimatorCache.Shared("LoseHeaderAnimations.failed", () => Build(HostageFailedIdle));

    private static AnimatorController Build(string idle)
    {
        var c = new AnimatorController("LoseHeader");
        var @in = c.BaseLayer.AddState("In", new UiClip("HeaderIn")
            .Add(UiProperty.Scale, "", new UiKey(0f, 1.8f), new UiKey(0.28f, 0.92f, Ease.InQuad), new UiKey(0.42f, 1f, Ease.OutBack))
            .Tween(UiProperty.Alpha, 0f, 1f, 0.2f)
            .Add(UiProperty.Rotation, "", new UiKey(0f, -8f), new UiKey(0.28f, 0f, Ease.OutQuad)));
        var rest = c.BaseLayer.AddState(idle, new UiClip("HeaderIdle") { Loop = true }
            .Add(UiProperty.Scale, "", new UiKey(0f, 1f), new UiKey(0.9f, 1.03f, Ease.InOutSine), new UiKey(1.8f, 1f, Ease.InOutSine))
            .Add(UiProperty.Alpha, new UiKey(0f, 1f)));
        @in.AddTransition(rest).ExitAt(1f).Blend(0f);
        return c;
    }
}
