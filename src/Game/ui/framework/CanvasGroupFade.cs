/*
 * Sets the canvas group's alpha as the state plays; without a group it does nothing.
 */
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI;

/// <summary>Fades the canvas group on the animator's object over its state's first pass.</summary>
public sealed class CanvasGroupFade(float from, float to) : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Apply(animator, 0f);

    /// <summary>
    /// NormalizedTime passes 1 on later loops, so the clamp holds the end value. From 1 to 0, time
    /// 0.25 gives 0.75.
    /// </summary>
    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        Apply(animator, Math.Clamp(stateInfo.NormalizedTime, 0f, 1f));

    private void Apply(Animator animator, float t)
    {
        if (animator.GetComponent<CanvasGroup>() is { } group) group.Alpha = from + (to - from) * t;
    }
}
