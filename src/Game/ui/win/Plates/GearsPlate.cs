/*
 * Runs the gears payout as one routine: wait until the plate has popped up, pay, fly the gears,
 * hold for a moment, play the exit, then raise Finished. Init only stores the amount and starts
 * that routine, so it must be called while the object is active in the hierarchy. The real gears
 * count changes in one step, and the shown count catches up as the flying items land.
 */
using System.Collections;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>Pays the gears of a live-event level, flies them into the gears counter item by item, then takes itself away.</summary>
public sealed class GearsPlate : Behaviour
{
    public Text? _gearsCountText;
    public UiAnimator? _plateAnimator;
    public FlyingMoney? _flyingGears;
    private int _earnedGears;
    private bool _finished;

    public event Action? Finished;

    public int EarnedGears => _earnedGears;

    /// <summary>Without a gears counter the gears are still paid, with nothing flying.</summary>
    public void Init(int earnedGears, Transform? gearsLabelTransform)
    {
        if (_gearsCountText is not null) _gearsCountText.Value = RewardPlateBase.Plus(earnedGears);
        _earnedGears = earnedGears;
        if (_flyingGears is not null) _flyingGears.FlyTarget = gearsLabelTransform;
        if (GameObject.ActiveInHierarchy) StartRoutine(Pay(gearsLabelTransform is not null));
    }

    private IEnumerator Pay(bool fly)
    {
        yield return AnimatorWaits.Until(_plateAnimator, PlateAnimations.PopUpIdle);
        GearsAgent.ChangeRealGearsCount(_earnedGears, GearsAgent.GearsChangeSource.EventLevel, silent: fly);
        if (fly && _flyingGears is not null)
        {
            var f = _flyingGears;
            // Each landed item raises the shown count by its share, but not beyond the real count.
            // With 50 shown, 57 real and 3 per item, it goes 53, 56, 57.
            f.ElementDestroyedAction = () => GearsAgent.VisualGearsCount = Math.Min(GearsAgent.VisualGearsCount + f.MoneyPerSpawn, GearsAgent.GetRealGearsCount());
            f.AllElementsDestroyed = GearsAgent.ResetVisualGearsCount;
            f.StartFly(_earnedGears, null);
        }
        yield return new WaitForSecondsRealtime(1.5f);
        _plateAnimator?.SetTrigger(UiControllers.Disappear);
        yield return AnimatorWaits.Until(_plateAnimator, UiControllers.Finished);
        // The flag keeps Finished to one call, even if Init was run twice and two routines get
        // here.
        if (_finished) yield break;
        _finished = true;
        Finished?.Invoke();
    }
}
