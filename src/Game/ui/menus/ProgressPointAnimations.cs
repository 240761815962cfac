using Chunkshot.Engine.Animation;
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

    public static AnimatorController Controller => UiAnimatorCache.Shared("ProgressPointAnimations.controller", () => Build());

    private static AnimatorController Build()
    {
        var c = new AnimatorController("ProgressPoint").Trigger(On).Trigger(Off).Trigger(ToIn);
        var l = c.BaseLayer;
        var off = l.AddState("Off", new UiClip("PointOff").Add(UiProperty.Alpha, Fill, new UiKey(0f, 0f)).Add(UiProperty.Scale, Fill, new UiKey(0f, 1f)));
        var on = l.AddState("On", new UiClip("PointOn").Add(UiProperty.Alpha, Fill, new UiKey(0f, 1f)).Add(UiProperty.Scale, Fill, new UiKey(0f, 1f)));
        var toIn = l.AddState("ToIn", new UiClip("PointToIn")
            .Add(UiProperty.Scale, Fill, new UiKey(0f, 0.2f), new UiKey(0.22f, 1.35f, Ease.OutQuad), new UiKey(0.4f, 1f, Ease.InOutSine))
            .Tween(UiProperty.Alpha, 0f, 1f, 0.12f, Ease.OutQuad, 0f, Fill));
        toIn.AddTransition(on).ExitAt(1f).Blend(0f);
        l.AddAnyStateTransition(on).If(On).Blend(0f);
        l.AddAnyStateTransition(off).If(Off).Blend(0f);
        l.AddAnyStateTransition(toIn).If(ToIn).Blend(0f);
        return c;
    }
}
