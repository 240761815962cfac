using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>A soft plate plus one video for gears.</summary>
public class RewardedPlateSoftGears : RewardPlateSoft
{
    public Text? _extraGearsTextField;
    public SimpleRewardedButtonHandler? _extraGearsButton;
    public GameObject? _gearsBlock;

    private GearsVideoOffer Offer => new() { TextField = _extraGearsTextField, Button = _extraGearsButton, Block = _gearsBlock };

    public override void Init(int earnedMoney, string adPlaceSoft, string adPlaceGears)
    {
        base.Init(earnedMoney, adPlaceSoft, adPlaceGears);
        Offer.Init(adPlaceGears, OnRewardedGearsVideoWatched);
    }

    public override void SetButtonsPump(bool pump)
    {
        base.SetButtonsPump(pump);
        _extraGearsButton?.SetShouldPump(pump);
    }

    public override void DeInit()
    {
        base.DeInit();
        Offer.Stop(OnRewardedGearsVideoWatched);
    }

    protected override void OnRewardedGearsVideoWatched(bool success)
    {
        if (Offer.Watched(success, OnRewardedGearsVideoWatched) is { } gears) RaiseVideoWatched(RewardedType.Gears, gears);
    }
}
