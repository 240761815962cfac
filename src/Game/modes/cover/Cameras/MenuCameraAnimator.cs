using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Cameras;
using Chunkshot.Game.Meta.Skins.Customize;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The menu camera's animator of a cover, destroy-boss or boss rig built in code: the menu view, and the
/// customization popups' moves away from it and back (<see cref="MenuRigViews"/>). The animator moves the
/// menu camera about a pose node above it, which the level start turns to frame the level, and the menu
/// helicopter hovers from that node where the helicopters view looks.
/// </summary>
public static class MenuCameraAnimator
{
    public const string ControllerName = "MenuCameraAnimator";
    public const string MenuState = MainCameraController.MenuState;
    public const string AspectParameter = MainCameraClips.AspectParameter;
    public const string PoseName = "MenuCameraPose";

    /// <summary>
    /// Gives the rig an animator on its menu camera when it names none, with <paramref name="mainCamera"/>
    /// following its moves; true when it has one after.
    /// </summary>
    public static bool Ensure(SceneCameras cameras, Transform? mainCamera)
    {
        if (cameras.MenuCameraAnimator != null) return true;
        if (cameras.MenuCamera is not { } menu) return false;
        var animator = menu.GetComponent<Animator>();
        if (animator == null)
        {
            var pose = AddPose(menu.Transform);
            animator = menu.AddComponent<Animator>();
            animator.Controller = Create();
            animator.Step(0f);
            MenuHelicopter.Create(pose, animator, MenuRigViews.HelicopterSpot);
            if (mainCamera != null) MenuCameraFollow.Attach(animator, mainCamera);
        }
        animator.Controller ??= Create();
        cameras.MenuCameraAnimator = animator;
        return true;
    }

    /// <summary>What the level start turns to frame the level from the menu: the pose node, or the menu camera when it has none.</summary>
    public static Transform? Pose(SceneCameras cameras) =>
        cameras.MenuCamera?.Transform is not { } menu ? null
        : menu.Parent is { } parent && parent.GameObject.Name == PoseName ? parent : menu;

    /// <summary>The menu camera under a camera parent, whether or not it already hangs from its pose node.</summary>
    public static GameObject? Find(Transform? cameraParent, string name) =>
        (cameraParent?.Find(name) ?? cameraParent?.Find(PoseName)?.Find(name))?.GameObject;

    public static AnimatorController Create()
    {
        var controller = new AnimatorController(ControllerName).Bool(AspectParameter);
        var menu = controller.BaseLayer.AddState(MenuState, MainCameraClips.Hold(MenuState, MenuRigViews.Menu));
        controller.BaseLayer.DefaultState = menu;
        MenuCloseUps.Add(controller, menu, MenuRigViews.Menu, MenuRigViews.CloseUps);
        return controller;
    }

    // The node takes the menu camera's place; the camera sits at its origin until a popup moves it.
    private static Transform AddPose(Transform menu)
    {
        var pose = new GameObject(PoseName).Transform;
        pose.SetParent(menu.Parent, false);
        pose.SetLocalPositionAndRotation(menu.LocalPosition, menu.LocalRotation);
        menu.SetParent(pose, false);
        menu.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        return pose;
    }
}
