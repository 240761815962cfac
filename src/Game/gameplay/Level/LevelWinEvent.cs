using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>Sent at the start of a classic win, before the game ends.</summary>
public sealed class LevelWinEvent : GameEvent
{
}
