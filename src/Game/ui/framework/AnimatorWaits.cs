using System.Collections;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.UI;

/// <summary>Waiting on an animator's state, bounded: a state never reached lets the flow go on after the close time-out.</summary>
public static class AnimatorWaits
{
    public static IEnumerator Until(UiAnimator? animator, string state)
    {
        float waited = 0f;
        while (animator.IsAlive() && !animator!.GetCurrentStateInfo().IsName(state) && waited < BaseScreen.CloseAnimationTimeout)
        {
            yield return null;
            waited += Time.UnscaledDeltaTime;
        }
    }
}
