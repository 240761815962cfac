namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>A soft plate plus one video for gears.</summary>
public class RewardedPlateSoftGears : RewardPlateSoft
{
    public override bool OffersGears => true;
}
