using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.UI;

/// <summary>
/// The energy header's controller: "In" pops it in, "Changed" pulses it and sends event 1 at its end,
/// "Out" shrinks it away and sends event 0, after which it rests in "Hidden".
/// </summary>
public static class EnergyHeaderAnimations
{
    public const string Changed = "Changed";
    public const string In = "In";
    public const string Out = "Out";

    public static UiAnimatorController Controller => UiAnimatorCache.Shared("EnergyHeaderAnimations.controller", () => Build());

    private static UiAnimatorController Build()
    {
        var c = new UiAnimatorController().AddTrigger(Changed).AddTrigger(In).AddTrigger(Out);
        c.AddState("Idle", UiClips.Hold(UiProperty.Scale, 1f));
        c.AddState(Changed, new UiClip("EnergyChanged")
            .Add(UiProperty.Scale, "", new UiKey(0f, 1f), new UiKey(0.15f, 1.25f, Ease.OutQuad), new UiKey(0.4f, 1f, Ease.InOutSine))
            .Event(0.4f, Changed, 1)).AddTransition("Idle").AtEnd();
        c.AddState(In, UiClips.PopIn()).AddTransition("Idle").AtEnd();
        c.AddState(Out, new UiClip("EnergyOut").Tween(UiProperty.Scale, 1f, 0f, 0.25f, Ease.InBack).Event(0.25f, Out, 0)).AddTransition("Hidden").AtEnd();
        c.AddState("Hidden", UiClips.Hold(UiProperty.Scale, 0f));
        c.AddAnyStateTransition(Changed).When(Changed).CanTransitionToSelf = true;
        c.AddAnyStateTransition(In).When(In);
        c.AddAnyStateTransition(Out).When(Out);
        return c;
    }
}
