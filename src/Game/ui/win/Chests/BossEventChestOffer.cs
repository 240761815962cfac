using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Meta.Chests;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>The boss event's chests after a boss-event level: the k-th chest opened holds the k-th reward of the event's current group.</summary>
public sealed class BossEventChestOffer : ChestOffer
{
    public override void Init(WinScreen screen) =>
        Start(screen, screen.Headers, new BossEventChestRewardLogic(WinScreenNeighbours.BossEventChests() ?? new BossEventChestGroup()));
}
