using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.UI;

/// <summary>The bonus-level offer is on screen (the level progress screen makes way for it).</summary>
public sealed class BonusLevelOfferShownEvent : GameEvent
{
}
