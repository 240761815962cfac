/*
 * Describes the win plates' animation as a state machine that the plates share through
 * UiAnimatorCache. Plate code sets a trigger and then waits for a state by name, so the constants
 * here join the two sides. GearsPlate and MoneyPlate wait for PopUpIdle before they pay, and
 * RewardPlateSoft triggers Increase and waits for IncreaseFinished.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.UI;

/// <summary>
/// The win plates' controller: "In" pops the plate up and rests in "PopUpIdle"; "Increase" swells the
/// amount and rests in "IncreaseFinished"; "Disappear" takes the plate away and ends in "Finished".
/// </summary>
public static class PlateAnimations
{
    public const string PopUpIdle = "PopUpIdle";
    public const string Increase = "Increase";
    public const string IncreaseFinished = "IncreaseFinished";

    public static AnimatorController Controller => UiAnimatorCache.Shared("PlateAnimations.controller", () => Build());

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Plate").Trigger(Increase).Trigger(UiControllers.Disappear);
        var l = c.BaseLayer;
        var @in = l.AddState("In", new UiClip("PlateIn")
            .Add(UiProperty.Scale, "", new UiKey(0f, 0.3f), new UiKey(0.25f, 1.08f, Ease.OutQuad), new UiKey(0.4f, 1f, Ease.InOutSine))
            .Tween(UiProperty.Alpha, 0f, 1f, 0.15f));
        // Both rest states use this clip, which holds scale and alpha at 1.
        var rest = new UiClip("PlateRest").Add(UiProperty.Scale, new UiKey(0f, 1f)).Add(UiProperty.Alpha, new UiKey(0f, 1f));
        var popUpIdle = l.AddState(PopUpIdle, rest);
        var increase = l.AddState(Increase, new UiClip("PlateIncrease")
            .Add(UiProperty.Scale, "", new UiKey(0f, 1f), new UiKey(0.15f, 1.12f, Ease.OutQuad), new UiKey(0.4f, 1f, Ease.OutBack)));
        // This looks the same as PopUpIdle but needs its own name: a wait for the end of the swell
        // must not be met by the rest before it.
        var increaseFinished = l.AddState(IncreaseFinished, rest);
        var disappear = l.AddState(UiControllers.Disappear, UiClips.PopOut(0.25f));
        var finished = l.AddState(UiControllers.Finished);
        @in.AddTransition(popUpIdle).ExitAt(1f).Blend(0f);
        increase.AddTransition(increaseFinished).ExitAt(1f).Blend(0f);
        disappear.AddTransition(finished).ExitAt(1f).Blend(0f);
        // AllowSelf lets a second trigger restart a swell that is still playing; Disappear goes
        // without it.
        l.AddAnyStateTransition(increase).If(Increase).Blend(0f).AllowSelf();
        l.AddAnyStateTransition(disappear).If(UiControllers.Disappear).Blend(0f);
        return c;
    }
}
