using Chunkshot.Engine.Animation;

namespace Chunkshot.Engine.UI.Animation;

/// <summary>State machines the game's screens and buttons share.</summary>
public static class UiControllers
{
    public const string Appear = "Appear";
    public const string Idle = AnimatorStates.Idle;
    public const string Disappear = AnimatorParams.Disappear;
    public const string Finished = AnimatorStates.Finished;
    public const string Normal = AnimatorParams.Normal;
    public const string Pump = "Pump";
    public const string NormalIsPump = AnimatorParams.NormalIsPump;
    public const string OnIn = AnimatorParams.OnIn;
    public const string Disabled = "Disabled";

    /// <summary>
    /// A screen's life: "Appear" plays on start and settles in "Idle"; the trigger "Disappear" (from
    /// any state) plays "Disappear", which ends in "Finished", the state a closing screen waits for.
    /// </summary>
    public static AnimatorController Screen(UiClip? appear = null, UiClip? disappear = null)
    {
        var c = new AnimatorController("Screen").Trigger(Disappear);
        var l = c.BaseLayer;
        var appearing = l.AddState(Appear, appear ?? UiClips.PopIn());
        var idle = l.AddState(Idle);
        var disappearing = l.AddState(Disappear, disappear ?? UiClips.PopOut());
        var finished = l.AddState(Finished);
        appearing.AddTransition(idle).ExitAt(1f).Blend(0f);
        disappearing.AddTransition(finished).ExitAt(1f).Blend(0f);
        l.AddAnyStateTransition(disappearing).If(Disappear).Blend(0f);
        return c;
    }

    /// <summary>
    /// A button that pumps while it waits: the bool "normal_is_pump" picks "Pump" or a still
    /// "Normal"; the trigger "on_in" pops it in again; the trigger "Disabled" greys and stills it.
    /// </summary>
    public static AnimatorController PumpingButton(bool pumpAtStart = true)
    {
        var c = new AnimatorController("PumpingButton").Bool(NormalIsPump, pumpAtStart).Trigger(OnIn).Trigger(Disabled);
        var l = c.BaseLayer;
        var normal = l.AddState(Normal, UiClips.Hold(UiProperty.Scale, 1f));
        var pump = l.AddState(Pump, UiClips.Pump());
        var onIn = l.AddState(OnIn, UiClips.PopIn());
        var disabled = l.AddState(Disabled, UiClips.Hold(UiProperty.Scale, 1f).Tween(UiProperty.Alpha, 1f, 0.6f, 0.15f));
        normal.AddTransition(pump).If(NormalIsPump).Blend(0f);
        pump.AddTransition(normal).IfNot(NormalIsPump).Blend(0f);
        onIn.AddTransition(normal).ExitAt(1f).Blend(0f);
        l.AddAnyStateTransition(onIn).If(OnIn).Blend(0f);
        l.AddAnyStateTransition(disabled).If(Disabled).Blend(0f);
        return c;
    }
}
