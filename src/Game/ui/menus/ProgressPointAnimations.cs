using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.UI;

/// <summary>
/// A progress point's controller: "on" and "off" show the lit or dark dot at once, "to_in" lights it with
/// a pop. The lit part is the child "Fill".
/// </summary>
public static class ProgressPointAnimations
{
    public const string On = "on";
    public const string Off = "off";
    public const string ToIn = "to_in";
    public const string Fill = "Fill";

    public static UiAnimatorController Controller => UiAnimatorCache.Shared("ProgressPointAnimations.controller", () => Build());

    private static UiAnimatorController Build()
    {
        var c = new UiAnimatorController().AddTrigger(On).AddTrigger(Off).AddTrigger(ToIn);
        c.AddState("Off", new UiClip("PointOff").Add(UiProperty.Alpha, Fill, new UiKey(0f, 0f)).Add(UiProperty.Scale, Fill, new UiKey(0f, 1f)));
        c.AddState("On", new UiClip("PointOn").Add(UiProperty.Alpha, Fill, new UiKey(0f, 1f)).Add(UiProperty.Scale, Fill, new UiKey(0f, 1f)));
        c.AddState("ToIn", new UiClip("PointToIn")
            .Add(UiProperty.Scale, Fill, new UiKey(0f, 0.2f), new UiKey(0.22f, 1.35f, Ease.OutQuad), new UiKey(0.4f, 1f, Ease.InOutSine))
            .Tween(UiProperty.Alpha, 0f, 1f, 0.12f, Ease.OutQuad, 0f, Fill)).AddTransition("On").AtEnd();
        c.AddAnyStateTransition("On").When(On);
        c.AddAnyStateTransition("Off").When(Off);
        c.AddAnyStateTransition("ToIn").When(ToIn);
        return c;
    }
}
