using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.UI;

public abstract partial class BaseScreen
{
    /// <summary>A close animation: the animator and the trigger that starts it.</summary>
    public sealed class DisappearAnimationData(UiAnimator animator, int animationHash)
    {
        public UiAnimator animator = animator;
        public int animationHash = animationHash;
    }
}
