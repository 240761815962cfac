using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>Sent when the pause screen's home button is pressed, before the pause screen closes: the level is left.</summary>
public sealed class HomeButtonPressedEvent : GameEvent
{
}
