/*
 * Builds the energy header's animator controller in code and shares it through UiAnimatorCache.
 * Each trigger can start its state from any other, and the clip's end leads to a resting state.
 * ConsumeHeader_Energy sets the triggers and acts on the integers 1 and 0 in the clip events, so a
 * change to either must be made on both sides.
 */
using Chunkshot.Engine.Animation;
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

    public static AnimatorController Controller => UiAnimatorCache.Shared("EnergyHeaderAnimations.controller", () => Build());

    private static AnimatorController Build()
    {
        var c = new AnimatorController("EnergyHeader").Trigger(Changed).Trigger(In).Trigger(Out);
        var l = c.BaseLayer;
        var idle = l.AddState("Idle", UiClips.Hold(UiProperty.Scale, 1f));
        // The event shares the time of the last key, 0.4 s, so it is sent when the scale is back
        // at 1.
        var changed = l.AddState(Changed, new UiClip("EnergyChanged")
            .Add(UiProperty.Scale, "", new UiKey(0f, 1f), new UiKey(0.15f, 1.25f, Ease.OutQuad), new UiKey(0.4f, 1f, Ease.InOutSine))
            .Event(0.4f, Changed, 1));
        var @in = l.AddState(In, UiClips.PopIn());
        var @out = l.AddState(Out, new UiClip("EnergyOut").Tween(UiProperty.Scale, 1f, 0f, 0.25f, Ease.InBack).Event(0.25f, Out, 0));
        // Holds the scale at 0 so the header stays out of sight; In or Changed brings it back.
        var hidden = l.AddState("Hidden", UiClips.Hold(UiProperty.Scale, 0f));
        changed.AddTransition(idle).ExitAt(1f).Blend(0f);
        @in.AddTransition(idle).ExitAt(1f).Blend(0f);
        @out.AddTransition(hidden).ExitAt(1f).Blend(0f);
        // AllowSelf lets a change that arrives during a pulse start the pulse again.
        l.AddAnyStateTransition(changed).If(Changed).Blend(0f).AllowSelf();
        l.AddAnyStateTransition(@in).If(In).Blend(0f);
        l.AddAnyStateTransition(@out).If(Out).Blend(0f);
        return c;
    }
}
