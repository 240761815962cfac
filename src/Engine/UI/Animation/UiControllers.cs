namespace Chunkshot.Engine.UI.Animation;

/// <summary>State machines the game's screens and buttons share.</summary>
public static class UiControllers
{
    public const string Appear = "Appear";
    public const string Idle = "Idle";
    public const string Disappear = "Disappear";
    public const string Finished = "Finished";
    public const string Normal = "Normal";
    public const string Pump = "Pump";
    public const string NormalIsPump = "normal_is_pump";
    public const string OnIn = "on_in";
    public const string Disabled = "Disabled";

    /// <summary>
    /// A screen's life: "Appear" plays on start and settles in "Idle"; the trigger "Disappear" (from
    /// any state) plays "Disappear", which ends in "Finished", the state a closing screen waits for.
    /// </summary>
    public static UiAnimatorController Screen(UiClip? appear = null, UiClip? disappear = null)
    {
        var c = new UiAnimatorController().AddTrigger(Disappear);
        c.AddState(Appear, appear ?? UiClips.PopIn()).AddTransition(Idle).AtEnd();
        c.AddState(Idle);
        c.AddState(Disappear, disappear ?? UiClips.PopOut()).AddTransition(Finished).AtEnd();
        c.AddState(Finished);
        c.AddAnyStateTransition(Disappear).When(Disappear);
        return c;
    }

    /// <summary>
    /// A button that pumps while it waits: the bool "normal_is_pump" picks "Pump" or a still
    /// "Normal"; the trigger "on_in" pops it in again; the trigger "Disabled" greys and stills it.
    /// </summary>
    public static UiAnimatorController PumpingButton(bool pumpAtStart = true)
    {
        var c = new UiAnimatorController().AddBool(NormalIsPump, pumpAtStart).AddTrigger(OnIn).AddTrigger(Disabled);
        c.AddState(Normal, UiClips.Hold(UiProperty.Scale, 1f)).AddTransition(Pump).When(NormalIsPump);
        c.AddState(Pump, UiClips.Pump()).AddTransition(Normal).WhenNot(NormalIsPump);
        c.AddState(OnIn, UiClips.PopIn()).AddTransition(Normal).AtEnd();
        c.AddState(Disabled, UiClips.Hold(UiProperty.Scale, 1f).Tween(UiProperty.Alpha, 1f, 0.6f, 0.15f));
        c.AddAnyStateTransition(OnIn).When(OnIn);
        c.AddAnyStateTransition(Disabled).When(Disabled);
        return c;
    }
}
