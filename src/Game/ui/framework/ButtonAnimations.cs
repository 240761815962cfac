using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI;

/// <summary>
/// The animator controller of offer buttons, built once: "Normal" rests, "Pump" breathes while the flag
/// "normal_is_pump" is set, the trigger "on_in" pops the button in, "Disabled" dims it down until
/// "Normal" or "on_in" brings it back. The clips scale the animator's own object (a centred child of
/// the button, so the layout never fights them) on unscaled time.
/// </summary>
public static class ButtonAnimations
{
    public const string NormalIsPump = "normal_is_pump";
    public const string OnIn = "on_in";
    public const string DisabledTrigger = "Disabled";
    public const string NormalTrigger = "Normal";

    private static AnimatorController? _controller;

    public static AnimatorController Controller => _controller ??= Build();

    public static Animator Attach(GameObject pop)
    {
        var animator = pop.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.Controller = Controller;
        return animator;
    }

    private static AnimatorController Build()
    {
        var c = new AnimatorController("OfferButton").Bool(NormalIsPump, true).Trigger(OnIn).Trigger(DisabledTrigger).Trigger(NormalTrigger);
        var layer = c.BaseLayer;
        var normal = layer.AddState("Normal", Hold("ButtonNormal", 1f));
        var pump = layer.AddState("Pump", new ClipBuilder("ButtonPump", 1.1f, loop: true)
            .Scale("", 0f, 1f, 1f, 1f).Scale("", 0.55f, 1.07f, 1.07f, 1f).Scale("", 1.1f, 1f, 1f, 1f).Build());
        var popIn = layer.AddState("In", new ClipBuilder("ButtonIn", 0.3f)
            .Scale("", 0f, 0.4f, 0.4f, 1f).Scale("", 0.2f, 1.12f, 1.12f, 1f).Scale("", 0.3f, 1f, 1f, 1f).Build());
        var disabled = layer.AddState("Disabled", Hold("ButtonDisabled", 0.92f));
        layer.DefaultState = normal;
        normal.AddTransition(pump).If(NormalIsPump).Blend(0.1f);
        pump.AddTransition(normal).IfNot(NormalIsPump).Blend(0.1f);
        popIn.AddTransition(normal).ExitAt(1f).Blend(0f);
        layer.AddAnyStateTransition(popIn).If(OnIn).Blend(0f);
        layer.AddAnyStateTransition(disabled).If(DisabledTrigger).Blend(0.05f);
        disabled.AddTransition(normal).If(NormalTrigger).Blend(0.05f);
        return c;
    }

    private static AnimationClip Hold(string name, float scale) =>
        new ClipBuilder(name, 1f, loop: true).Scale("", 0f, scale, scale, 1f).Scale("", 1f, scale, scale, 1f).Build();
}
