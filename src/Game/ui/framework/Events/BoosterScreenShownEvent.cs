using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.UI;

/// <summary>The pre-level booster offer is on screen (the level bar hides its button, the level progress closes).</summary>
public sealed class BoosterScreenShownEvent : GameEvent
{
}
