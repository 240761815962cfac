namespace Chunkshot.Engine.UI.Animation;

/// <summary>A component on a <see cref="UiAnimator"/>'s object that hears the animator's events.</summary>
public interface IUiAnimationEventReceiver
{
    void OnUiAnimationEvent(UiAnimator animator, UiAnimationEvent animationEvent);
}
