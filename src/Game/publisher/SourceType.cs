namespace Chunkshot.Game.Publisher;

/// <summary>Where an item of an item record came from.</summary>
public enum SourceType
{
    Free = 1,
    Ads = 2,
    SoftCurrency = 3,
    HardCurrency = 4,
}
