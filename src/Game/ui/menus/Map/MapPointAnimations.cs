using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.UI;

/// <summary>
/// A level marker's controller: "In" and "InBoss" pop it in, "Complete" bounces it as it turns green,
/// "Out" and "OutAlpha" take it away and end in "Finished", "InAlpha" fades it in.
/// </summary>
public static class MapPointAnimations
{
    public const string Complete = "Complete", In = "In", InBoss = "InBoss", Out = "Out", InAlpha = "InAlpha", OutAlpha = "OutAlpha";

    public static UiAnimatorController Controller => UiAnimatorCache.Shared("MapPointAnimations.controller", () => Build());

    /// <summary>The selected-district overlay: fades in and out.</summary>
    public static UiAnimatorController Overlay => UiAnimatorCache.Shared("MapPointAnimations.overlay", () => BuildOverlay());

    private static UiAnimatorController Build()
    {
        var c = new UiAnimatorController().AddTrigger(Complete).AddTrigger(In).AddTrigger(InBoss).AddTrigger(Out).AddTrigger(InAlpha).AddTrigger(OutAlpha);
        c.AddState("Idle", new UiClip("PointIdle").Add(UiProperty.Scale, new UiKey(0f, 1f)).Add(UiProperty.Alpha, new UiKey(0f, 1f)));
        c.AddState(Complete, new UiClip("PointComplete")
            .Add(UiProperty.Scale, "", new UiKey(0f, 1f), new UiKey(0.18f, 1.35f, Ease.OutQuad), new UiKey(0.45f, 1f, Ease.OutBack))).AddTransition("Idle").AtEnd();
        c.AddState(In, UiClips.PopIn(0.3f)).AddTransition("Idle").AtEnd();
        c.AddState(InBoss, UiClips.PopIn(0.45f)).AddTransition("Idle").AtEnd();
        c.AddState(InAlpha, UiClips.FadeIn(0.25f)).AddTransition("Idle").AtEnd();
        c.AddState(Out, UiClips.PopOut(0.25f)).AddTransition(UiControllers.Finished).AtEnd();
        c.AddState(OutAlpha, UiClips.FadeOut(0.25f)).AddTransition(UiControllers.Finished).AtEnd();
        c.AddState(UiControllers.Finished);
        foreach (var t in new[] { Complete, In, InBoss, Out, InAlpha, OutAlpha }) c.AddAnyStateTransition(t).When(t);
        return c;
    }

    private static UiAnimatorController BuildOverlay()
    {
        var c = new UiAnimatorController().AddTrigger(InAlpha).AddTrigger(OutAlpha);
        c.AddState("Idle", UiClips.Hold(UiProperty.Alpha, 1f));
        c.AddState(InAlpha, UiClips.FadeIn(0.25f)).AddTransition("Idle").AtEnd();
        c.AddState(OutAlpha, UiClips.FadeOut(0.25f));
        c.AddAnyStateTransition(InAlpha).When(InAlpha);
        c.AddAnyStateTransition(OutAlpha).When(OutAlpha);
        return c;
    }
}
