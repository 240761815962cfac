/*
 * Pays the rewards that the current boost plate reports after a watched video. Init subscribes
 * OnRewardedVideoWatched, which sorts by type into a money or a gears payment. Both change the
 * balance at once and leave only the flight to a routine, so an inactive plate still pays.
 */
using System.Collections;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

public sealed partial class MoneyPlate
{
    private void OnRewardedVideoWatched(RewardedType type, int amount)
    {
        switch (type)
        {
            case RewardedType.Gears: GiveGearsReward(amount); break;
            case RewardedType.Soft: GiveSoftReward(amount); break;
        }
    }

    private void GiveSoftReward(int amount)
    {
        _earnedMoney += amount;
        // The plate has already lowered AdsRemaining when it reports. With two videos, the first
        // money flies from the boost plate; after the last one the default plate is shown and
        // takes over.
        var source = _currentRewardedPlate is { AdsRemaining: > 0 } plate ? plate.GameObject : _defaultMoneyPlate;
        if (source == _defaultMoneyPlate) _defaultMoneyPlate?.SetActive(true);
        if (_defaultMoneyTextField is not null) _defaultMoneyTextField.Value = RewardPlateBase.Plus(_earnedMoney);
        // The payment is silent, and FlyMoney sends the change event: when the flight calls back,
        // or straight after the delay if there is no FlyingMoney to play it.
        MoneyAgent.ChangeMoneyAmount(amount, MoneyAgent.MoneyChangeSource.Level_Mult, "win", silent: true);
        if (GameObject.ActiveInHierarchy) StartRoutine(FlyMoney(source?.GetComponent<FlyingMoney>(), amount));
    }

    private IEnumerator FlyMoney(FlyingMoney? fly, int amount)
    {
        if (_consumeHeaderMoney is null) yield break;
        yield return new WaitForSeconds(_delayBeforeX3Money);
        if (fly is null)
        {
            GlobalEventDispatcher.Instance.Dispatch(new MoneyAgent.MoneyAmountChangedEvent(amount));
            yield break;
        }
        fly.FlyTarget = _consumeHeaderMoney.Transform;
        if (_flyMoneyPrefab is not null) fly.FlyParticlePrefab = _flyMoneyPrefab;
        fly.StartFly(amount, () => GlobalEventDispatcher.Instance.Dispatch(new MoneyAgent.MoneyAmountChangedEvent(amount)));
    }

    private void GiveGearsReward(int amount)
    {
        _defaultGearsPlate?.SetActive(true);
        if (_defaultGearsTextField is not null) _defaultGearsTextField.Value = RewardPlateBase.Plus(amount);
        GearsAgent.ChangeRealGearsCount(amount, GearsAgent.GearsChangeSource.Level_Mult, silent: false);
        if (GameObject.ActiveInHierarchy) StartRoutine(FlyGears(amount));
    }

    private IEnumerator FlyGears(int amount)
    {
        // Gears were paid with silent off, so no event is sent here, and a missing counter or
        // FlyingMoney costs only the animation.
        if (_consumeHeaderGears is null || _defaultGearsPlate?.GetComponent<FlyingMoney>() is not { } fly) yield break;
        yield return new WaitForSeconds(_delayBeforeX3Money);
        fly.FlyTarget = _consumeHeaderGears.Transform;
        if (_flyGearsPrefab is not null) fly.FlyParticlePrefab = _flyGearsPrefab;
        fly.StartFly(amount, null);
    }
}
