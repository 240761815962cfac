using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Cameras;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Keeps the main camera on a level rig's menu camera while a customization popup moves it: the rig's brain
/// is stepped only from the start on, so in the menu nothing else carries the main camera along.
/// </summary>
public sealed class MenuCameraFollow : Behaviour
{
    public Animator? _animator;
    public Transform? _camera;

    public static MenuCameraFollow Attach(Animator animator, Transform camera)
    {
        var follow = animator.GameObject.AddComponent<MenuCameraFollow>();
        follow._animator = animator;
        follow._camera = camera;
        return follow;
    }

    protected override void LateUpdate() => Refresh();

    /// <summary>Only on a close-up: the menu view itself and the start leave the main camera to the level.</summary>
    public void Refresh()
    {
        if (_animator is null || _camera is null) return;
        var state = _animator.GetCurrentStateInfo();
        if (state.IsName(MenuCameraAnimator.MenuState) || !MenuCloseUps.IsMenuState(state)) return;
        _camera.SetPositionAndRotation(Transform.Position, Transform.Rotation);
    }
}
