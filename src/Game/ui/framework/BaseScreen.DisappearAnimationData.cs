using Chunkshot.Engine.Animation;

namespace Chunkshot.Game.UI;

public abstract partial class BaseScreen
{
    /// <summary>A close animation: the animator and the trigger that starts it.</summary>
    public sealed class DisappearAnimationData(Animator animator, int animationHash)
    {
        public Animator animator = animator;
        public int animationHash = animationHash;
    }
}
