/*
 * Keeps nothing per animator: the enter and exit callbacks write the flag to whichever animator is
 * passed in.
 */
using Chunkshot.Engine.Animation;

namespace Chunkshot.Game.Core.SceneHelpers;

/// <summary>On an animator state: "isEmptyState" is true while the state plays.</summary>
public sealed class EmptyAnimationBehaviour : StateMachineBehaviour
{
    private static readonly int IsEmptyState = Animator.StringToHash("isEmptyState");

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.SetBool(IsEmptyState, true);

    /// <summary>
    /// Without this reset the flag would stay true after the state is left.
    /// </summary>
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.SetBool(IsEmptyState, false);
}
