namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>The tripling plate plus one video for gears.</summary>
public sealed class RewardPlateGears : RewardPlateBase
{
    public override bool OffersGears => true;
}
