using Chunkshot.Game.Config;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>A soft plate whose videos add the remote fixed amount instead of twice the money.</summary>
public sealed class RewardPlateSoftFixedReward : RewardPlateSoft
{
    public override void Init(int earnedMoney, string adPlaceSoft, string adPlaceGears)
    {
        base.Init(earnedMoney, adPlaceSoft, adPlaceGears);
        if (_extraSoftTextField is not null) _extraSoftTextField.Value = Plus(RemoteConfigWrapper.WinscreenSoftRewardCount);
    }

    public override int GetExtraMoney() => RemoteConfigWrapper.WinscreenSoftRewardCount;
}
