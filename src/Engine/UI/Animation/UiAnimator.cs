using Chunkshot.Engine.Animation;

namespace Chunkshot.Engine.UI.Animation;

/// <summary>
/// An <see cref="Animator"/> whose states play <see cref="UiClip"/>s: tracks of UI properties (scale,
/// anchored position, group alpha, colour, rotation, fill) on its object and the objects below it. Runs
/// on unscaled time unless <see cref="Animator.UpdateMode"/> says otherwise, so screens animate while
/// the game is paused.
/// </summary>
public sealed class UiAnimator : Animator
{
    public UiAnimator() => UpdateMode = AnimatorUpdateMode.UnscaledTime;

    internal override IMotionTarget CreateMotionTarget() => new UiPose(Transform, Name);
}
