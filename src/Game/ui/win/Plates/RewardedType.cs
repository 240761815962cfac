namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>What a watched boost video earned.</summary>
public enum RewardedType
{
    Soft = 0,
    Gears = 1,
    NotSuccess = 1000,
}
