/*
 * Starts one routine that checks the animator's state frame by frame and destroys the object on a
 * match or at the time limit.
 */
using System.Collections;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI.Elements;

/// <summary>A floating text that removes itself once its animation reaches "Finished" (or after a few seconds without one).</summary>
public sealed class FlyText : Behaviour
{
    /// <summary>
    /// Summed from unscaled frame time, so the limit also runs out while the game is paused.
    /// </summary>
    private const float LongestLife = 4f;

    public UiAnimator? _animator;
    private Routine? _animationCoroutine;

    protected override void Start() => _animationCoroutine = StartRoutine(WaitForFinish());

    private IEnumerator WaitForFinish()
    {
        float lived = 0f;
        while (lived < LongestLife && !(_animator.IsAlive() && _animator!.GetCurrentStateInfo(0).IsName(BaseScreen.FinishedState)))
        {
            yield return null;
            lived += Time.UnscaledDeltaTime;
        }
        // Cleared before the destroy, so OnDestroy is not handed the routine that is just ending.
        _animationCoroutine = null;
        GameObject.Destroy(GameObject);
    }

    protected override void OnDestroy() => StopRoutine(_animationCoroutine);
}
