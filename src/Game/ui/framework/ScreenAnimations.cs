using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.UI;

/// <summary>
/// The screens' animator controllers: "Appear" settles in "Idle", the trigger "Disappear" plays
/// "Disappear" and ends in "Finished", the state a closing screen waits for. The screen's root fades;
/// its child named <see cref="Bone"/> (the panel, not the dimmed backdrop) pops or rises.
/// </summary>
public static class ScreenAnimations
{
    /// <summary>The child that scales; screens without one only fade.</summary>
    public const string Bone = "Pop";
    public const string Disappear = UiControllers.Disappear;
    /// <summary>Skips the appearing: the screen is at rest at once.</summary>
    public const string ForceIdle = "ForceIdle";

    /// <summary>Popups: pop in with a small overshoot, shrink away.</summary>
    public static AnimatorController Popup => UiAnimatorCache.Shared("ScreenAnimations.popup", () => Build(0.8f, 1.06f, 0.3f, 0.85f));

    /// <summary>Full screens (win, lose): a gentler rise and a fade.</summary>
    public static AnimatorController Screen => UiAnimatorCache.Shared("ScreenAnimations.screen", () => Build(0.9f, 1.03f, 0.35f, 0.95f));

    /// <summary>Panels that stay up (the level bar, the main menu): a quick settle.</summary>
    public static AnimatorController Panel => UiAnimatorCache.Shared("ScreenAnimations.panel", () => Build(0.96f, 1.01f, 0.25f, 0.98f));

    /// <summary>Puts an animator with the controller on the screen's root.</summary>
    public static UiAnimator Attach(GameObject root, AnimatorController controller)
    {
        var animator = root.AddComponent<UiAnimator>();
        animator.Controller = controller;
        return animator;
    }

    private static AnimatorController Build(float from, float over, float inTime, float outScale)
    {
        var appear = new UiClip("Appear")
            .Add(UiProperty.Scale, Bone, new UiKey(0f, from), new UiKey(inTime * 0.7f, over, Ease.OutQuad), new UiKey(inTime, 1f, Ease.InOutSine))
            .Tween(UiProperty.Alpha, 0f, 1f, inTime * 0.6f);
        var disappear = new UiClip("Disappear")
            .Tween(UiProperty.Scale, 1f, outScale, 0.2f, Ease.InQuad, 0f, Bone)
            .Tween(UiProperty.Alpha, 1f, 0f, 0.2f, Ease.InQuad);
        var idle = new UiClip("Idle").Add(UiProperty.Scale, Bone, new UiKey(0f, 1f)).Add(UiProperty.Alpha, new UiKey(0f, 1f));
        var c = new AnimatorController("Screen").Trigger(Disappear).Trigger(ForceIdle);
        var l = c.BaseLayer;
        var appearing = l.AddState(UiControllers.Appear, appear);
        var resting = l.AddState(UiControllers.Idle, idle);
        var disappearing = l.AddState(UiControllers.Disappear, disappear);
        appearing.AddTransition(resting).ExitAt(1f).Blend(0f);
        disappearing.AddTransition(l.AddState(UiControllers.Finished)).ExitAt(1f).Blend(0f);
        l.AddAnyStateTransition(disappearing).If(Disappear).Blend(0f);
        l.AddAnyStateTransition(resting).If(ForceIdle).Blend(0f);
        return c;
    }
}
