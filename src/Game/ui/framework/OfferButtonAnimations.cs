using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Game.UI;

/// <summary>
/// Offer buttons' animator: the stock pumping button ("normal_is_pump", "on_in", "Disabled") with the
/// trigger "Normal" the screens reset before they pop a button in.
/// </summary>
public static class OfferButtonAnimations
{
    public static AnimatorController Controller => UiAnimatorCache.Shared("OfferButtonAnimations.controller", () => UiControllers.PumpingButton().Trigger(UiControllers.Normal));

    public static UiAnimator Attach(GameObject target)
    {
        var animator = target.AddComponent<UiAnimator>();
        animator.Controller = Controller;
        return animator;
    }
}
