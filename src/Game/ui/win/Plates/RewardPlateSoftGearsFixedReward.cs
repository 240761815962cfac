/*
 * Swaps the inherited extra money for the remote fixed amount, both in the label written after the
 * base Init and in GetExtraMoney, so the shown and the returned sum read the same setting.
 */
using Chunkshot.Game.Config;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>A fixed-amount soft plate plus one video for gears.</summary>
public sealed class RewardPlateSoftGearsFixedReward : RewardedPlateSoftGears
{
    public override void Init(int earnedMoney, string adPlaceSoft, string adPlaceGears)
    {
        base.Init(earnedMoney, adPlaceSoft, adPlaceGears);
        if (_extraSoftTextField is not null) _extraSoftTextField.Value = Plus(RemoteConfigWrapper.WinscreenSoftRewardCount);
    }

    public override int GetExtraMoney() => RemoteConfigWrapper.WinscreenSoftRewardCount;
}
