using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI;

/// <summary>
/// The screens' animator controllers, built in code once. Every one starts in "In", settles in its idle
/// state, and on the trigger "Disappear" plays "Out" and then holds "Finished", the state the close
/// waits for. Clips scale the child named <see cref="Bone"/> (centred, so the layout never fights the
/// animation) and fade the screen's canvas group; all run on unscaled time.
/// </summary>
public static class ScreenAnimations
{
    /// <summary>The child the clips scale; screens without one only fade.</summary>
    public const string Bone = "Pop";
    public const string Disappear = "Disappear";

    private static AnimatorController? _popup, _screen, _panel;

    /// <summary>Popups: pop in with a small overshoot, shrink away.</summary>
    public static AnimatorController Popup => _popup ??= Build("Popup", "PopUpIdle", 0.8f, 1.06f, 0.3f, 0.85f);

    /// <summary>Full screens (win, lose): a gentler rise and a fade.</summary>
    public static AnimatorController Screen => _screen ??= Build("Screen", "PopUpIdle", 0.92f, 1.03f, 0.35f, 0.96f);

    /// <summary>Panels that stay up (the level bar, the main menu): a quick settle.</summary>
    public static AnimatorController Panel => _panel ??= Build("Panel", "Idle", 0.96f, 1.01f, 0.25f, 0.98f);

    /// <summary>Puts an unscaled animator with the controller (and the canvas group it fades) on the screen's root.</summary>
    public static Animator Attach(GameObject root, AnimatorController controller)
    {
        if (root.GetComponent<CanvasGroup>() is null) root.AddComponent<CanvasGroup>();
        var animator = root.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.Controller = controller;
        return animator;
    }

    private static AnimatorController Build(string name, string idle, float from, float over, float inTime, float outScale)
    {
        var c = new AnimatorController(name).Trigger(Disappear);
        var layer = c.BaseLayer;
        var inState = layer.AddState("In", new ClipBuilder(name + "In", inTime)
            .Scale(Bone, 0f, from, from, 1f).Scale(Bone, inTime * 0.7f, over, over, 1f).Scale(Bone, inTime, 1f, 1f, 1f).Build());
        inState.AddBehaviour(new CanvasGroupFade(0f, 1f));
        var idleState = layer.AddState(idle, new ClipBuilder(name + "Idle", 1f, loop: true)
            .Scale(Bone, 0f, 1f, 1f, 1f).Scale(Bone, 1f, 1f, 1f, 1f).Build());
        var outTime = 0.2f;
        var outState = layer.AddState("Out", new ClipBuilder(name + "Out", outTime)
            .Scale(Bone, 0f, 1f, 1f, 1f).Scale(Bone, outTime, outScale, outScale, 1f).Build());
        outState.AddBehaviour(new CanvasGroupFade(1f, 0f));
        var finished = layer.AddState(BaseScreen.FinishedState, new ClipBuilder(name + "Finished", 1f, loop: true)
            .Scale(Bone, 0f, outScale, outScale, 1f).Scale(Bone, 1f, outScale, outScale, 1f).Build());
        finished.AddBehaviour(new CanvasGroupFade(0f, 0f));
        layer.DefaultState = inState;
        inState.AddTransition(idleState).ExitAt(1f).Blend(0f);
        inState.AddTransition(outState).If(Disappear).Blend(0f);
        idleState.AddTransition(outState).If(Disappear).Blend(0f);
        outState.AddTransition(finished).ExitAt(1f).Blend(0f);
        return c;
    }
}
