/*
 * Builds the two state machines that drive a level marker: one scales and fades the marker itself,
 * the other fades its selection ring. MapPointTemplate hands them to two separate animators, so
 * the ring can fade without disturbing the marker's own clip. Each is requested from
 * UiAnimatorCache under its own key, with its builder passed as the factory.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.UI;

/// <summary>
/// A level marker's controller: "In" and "InBoss" pop it in, "Complete" bounces it as it turns green,
/// "Out" and "OutAlpha" take it away and end in "Finished", "InAlpha" fades it in.
/// </summary>
public static class MapPointAnimations
{
    /// <summary>
    /// Each string names both a trigger and the state it starts, so the two must stay equal.
    /// </summary>
    public const string Complete = "Complete", In = "In", InBoss = "InBoss", Out = "Out", InAlpha = "InAlpha", OutAlpha = "OutAlpha";

    public static AnimatorController Controller => UiAnimatorCache.Shared("MapPointAnimations.controller", () => Build());

    /// <summary>The selected-district overlay: fades in and out.</summary>
    public static AnimatorController Overlay => UiAnimatorCache.Shared("MapPointAnimations.overlay", () => BuildOverlay());

    private static AnimatorController Build()
    {
        var c = new AnimatorController("MapPoint").Trigger(Complete).Trigger(In).Trigger(InBoss).Trigger(Out).Trigger(InAlpha).Trigger(OutAlpha);
        var l = c.BaseLayer;
        var idle = l.AddState("Idle", new UiClip("PointIdle").Add(UiProperty.Scale, new UiKey(0f, 1f)).Add(UiProperty.Alpha, new UiKey(0f, 1f)));
        var finished = l.AddState(UiControllers.Finished);
        // Swells to 1.35 at 0.18 s and settles by 0.45 s; starting and ending at scale 1 matches
        // Idle, so the unblended cuts don't jump.
        var complete = new UiClip("PointComplete")
            .Add(UiProperty.Scale, "", new UiKey(0f, 1f), new UiKey(0.18f, 1.35f, Ease.OutQuad), new UiKey(0.45f, 1f, Ease.OutBack));
        // Entrances and the bounce return to Idle, while exits go to Finished, because Idle's
        // scale and alpha of 1 would bring a removed marker back.
        foreach (var (name, clip, end) in new[]
        {
            (Complete, complete, idle), (In, UiClips.PopIn(0.3f), idle), (InBoss, UiClips.PopIn(0.45f), idle),
            (InAlpha, UiClips.FadeIn(0.25f), idle), (Out, UiClips.PopOut(0.25f), finished), (OutAlpha, UiClips.FadeOut(0.25f), finished),
        })
        {
            var state = l.AddState(name, clip);
            state.AddTransition(end).ExitAt(1f).Blend(0f);
            l.AddAnyStateTransition(state).If(name).Blend(0f);
        }
        return c;
    }

    private static AnimatorController BuildOverlay()
    {
        var c = new AnimatorController("MapPointOverlay").Trigger(InAlpha).Trigger(OutAlpha);
        var l = c.BaseLayer;
        var idle = l.AddState("Idle", UiClips.Hold(UiProperty.Alpha, 1f));
        var fadeIn = l.AddState(InAlpha, UiClips.FadeIn(0.25f));
        // Unlike the fade-in, this state has no transition to Idle, which holds alpha at 1 and
        // would show the ring again.
        var fadeOut = l.AddState(OutAlpha, UiClips.FadeOut(0.25f));
        fadeIn.AddTransition(idle).ExitAt(1f).Blend(0f);
        l.AddAnyStateTransition(fadeIn).If(InAlpha).Blend(0f);
        l.AddAnyStateTransition(fadeOut).If(OutAlpha).Blend(0f);
        return c;
    }
}
