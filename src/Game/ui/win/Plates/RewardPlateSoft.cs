/*
 * Changes the base plate's single tripling into one or two equal additions. _earnedMoney stays at
 * the level's amount while _totalMoney grows, so for 100 earned the plate shows 300 after the
 * first video and 500 after a second. After each video the handler either closes the offer or
 * rests the button until the swell is over.
 */
using System.Collections;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>
/// A plate whose videos each add twice the level's money, up to two videos when the remote double reward
/// is on; between them the button rests while the amount swells.
/// </summary>
public class RewardPlateSoft : RewardPlateBase
{
    public Text? _extraSoftTextField;
    protected int _extraMoney;
    protected int _totalMoney;

    public int TotalMoney => _totalMoney;

    public override void Init(int earnedMoney, string adPlaceSoft, string adPlaceGears)
    {
        _totalMoney = earnedMoney;
        if (_extraSoftTextField is not null) _extraSoftTextField.Value = Plus(2 * earnedMoney);
        base.Init(earnedMoney, adPlaceSoft, adPlaceGears);
    }

    /// <summary>
    /// The base Init calls this, so the count is read anew each time the plate is set up.
    /// </summary>
    public override void SetAdsCount() => adsRemaining = RemoteConfigWrapper.WinscreenDoubleRewardEnabled == 1 ? 2 : 1;

    public virtual int GetExtraMoney() => 2 * _earnedMoney;

    protected override void OnRewardedSoftVideoWatched(bool success)
    {
        if (!success) return;
        adsRemaining--;
        _extraMoney = GetExtraMoney();
        _totalMoney += _extraMoney;
        if (_earnedSoftTextField is not null) _earnedSoftTextField.Value = Plus(_totalMoney);
        if (adsRemaining <= 0)
        {
            if (_extraButton is not null) _extraButton.VideoWatched -= OnRewardedSoftVideoWatched;
            _moneyBlock?.SetActive(false);
        }
        else if (GameObject.ActiveInHierarchy) StartRoutine(RestButton());
        // Reported last, because MoneyPlate reads AdsRemaining during this call to choose where
        // the money flies from.
        RaiseVideoWatched(RewardedType.Soft, _extraMoney);
    }

    private IEnumerator RestButton()
    {
        var button = _extraButton?.Button;
        // The button stays off until the swell ends, so the next video cannot be started in the
        // middle of it.
        if (button is not null) button.Enabled = false;
        _extraButton?.Disable();
        _moneyPlateAnimator?.SetTrigger(PlateAnimations.Increase);
        yield return AnimatorWaits.Until(_moneyPlateAnimator, PlateAnimations.IncreaseFinished);
        _extraButton?.PlayInAnimation();
        if (button is not null) button.Enabled = true;
    }
}
