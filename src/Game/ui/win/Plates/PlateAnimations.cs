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

    public static UiAnimatorController Controller => UiAnimatorCache.Shared("PlateAnimations.controller", () => Build());

    private static UiAnimatorController Build()
    {
        var c = new UiAnimatorController().AddTrigger(Increase).AddTrigger(UiControllers.Disappear);
        c.AddState("In", new UiClip("PlateIn")
            .Add(UiProperty.Scale, "", new UiKey(0f, 0.3f), new UiKey(0.25f, 1.08f, Ease.OutQuad), new UiKey(0.4f, 1f, Ease.InOutSine))
            .Tween(UiProperty.Alpha, 0f, 1f, 0.15f)).AddTransition(PopUpIdle).AtEnd();
        var rest = new UiClip("PlateRest").Add(UiProperty.Scale, new UiKey(0f, 1f)).Add(UiProperty.Alpha, new UiKey(0f, 1f));
        c.AddState(PopUpIdle, rest);
        c.AddState(Increase, new UiClip("PlateIncrease")
            .Add(UiProperty.Scale, "", new UiKey(0f, 1f), new UiKey(0.15f, 1.12f, Ease.OutQuad), new UiKey(0.4f, 1f, Ease.OutBack))).AddTransition(IncreaseFinished).AtEnd();
        c.AddState(IncreaseFinished, rest);
        c.AddState(UiControllers.Disappear, UiClips.PopOut(0.25f)).AddTransition(UiControllers.Finished).AtEnd();
        c.AddState(UiControllers.Finished);
        c.AddAnyStateTransition(Increase).When(Increase).CanTransitionToSelf = true;
        c.AddAnyStateTransition(UiControllers.Disappear).When(UiControllers.Disappear);
        return c;
    }
}
