namespace Chunkshot.Game.Meta.Boosters;

/// <summary>The booster descriptions, loaded by the game's first booster manager and kept for later ones.</summary>
public sealed class BoosterDescriptionsState
{
    public List<BoosterDescription>? Descriptions { get; set; }
}
