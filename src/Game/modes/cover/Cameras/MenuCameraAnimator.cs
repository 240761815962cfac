using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The menu camera's animator of a cover, destroy-boss or boss rig. A rig built in code has no menu animation
/// of its own; it still gets an animator holding the menu view, so the scene links find one (the screens that
/// move the menu camera send it triggers it simply ignores).
/// </summary>
public static class MenuCameraAnimator
{
    public const string ControllerName = "MenuCameraAnimator";
    public const string MenuState = "Menu";
    public const string AspectParameter = "Aspect43";

    /// <summary>Gives the rig an animator on its menu camera when it names none; true when it has one after.</summary>
    public static bool Ensure(SceneCameras cameras)
    {
        if (cameras.MenuCameraAnimator != null) return true;
        if (cameras.MenuCamera is not { } menu) return false;
        var animator = menu.GetComponent<Animator>() ?? menu.AddComponent<Animator>();
        animator.Controller ??= Create();
        cameras.MenuCameraAnimator = animator;
        return true;
    }

    // One state without motion: the menu view is wherever the level start posed the menu camera.
    private static AnimatorController Create()
    {
        var controller = new AnimatorController(ControllerName).Bool(AspectParameter);
        controller.BaseLayer.DefaultState = controller.BaseLayer.AddState(MenuState);
        return controller;
    }
}
