using Chunkshot.Engine.Animation;

namespace Chunkshot.Game.UI;

/// <summary>
/// The energy header's controller: "In" slides it in, "Changed" pulses it and sends event 1 at its end,
/// "Out" shrinks it away and sends event 0, after which it rests in "Hidden". Clips scale the animator's
/// own object (the header's centred content) on unscaled time.
/// </summary>
public static class EnergyHeaderAnimations
{
    public const string Changed = "Changed";
    public const string In = "In";
    public const string Out = "Out";

    private static AnimatorController? _controller;

    public static AnimatorController Controller => _controller ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("EnergyHeader").Trigger(Changed).Trigger(In).Trigger(Out);
        var layer = c.BaseLayer;
        var idle = layer.AddState("Idle", Hold("EnergyIdle", 1f));
        var changed = layer.AddState("Changed", new ClipBuilder("EnergyChanged", 0.4f)
            .Scale("", 0f, 1f, 1f, 1f).Scale("", 0.15f, 1.25f, 1.25f, 1f).Scale("", 0.4f, 1f, 1f, 1f).Event(0.4f, "Changed", 1).Build());
        var slideIn = layer.AddState("In", new ClipBuilder("EnergyIn", 0.3f)
            .Scale("", 0f, 0f, 0f, 1f).Scale("", 0.22f, 1.1f, 1.1f, 1f).Scale("", 0.3f, 1f, 1f, 1f).Build());
        var goOut = layer.AddState("Out", new ClipBuilder("EnergyOut", 0.25f)
            .Scale("", 0f, 1f, 1f, 1f).Scale("", 0.25f, 0f, 0f, 1f).Event(0.25f, "Out", 0).Build());
        var hidden = layer.AddState("Hidden", Hold("EnergyHidden", 0f));
        layer.DefaultState = idle;
        changed.AddTransition(idle).ExitAt(1f).Blend(0f);
        slideIn.AddTransition(idle).ExitAt(1f).Blend(0f);
        goOut.AddTransition(hidden).ExitAt(1f).Blend(0f);
        layer.AddAnyStateTransition(changed).If(Changed).Blend(0f);
        layer.AddAnyStateTransition(slideIn).If(In).Blend(0f);
        layer.AddAnyStateTransition(goOut).If(Out).Blend(0f);
        return c;
    }

    private static AnimationClip Hold(string name, float scale) =>
        new ClipBuilder(name, 1f, loop: true).Scale("", 0f, scale, scale, 1f).Scale("", 1f, scale, scale, 1f).Build();
}
