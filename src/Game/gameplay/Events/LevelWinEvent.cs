using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Events;

/// <summary>A level of any mode is won; raised before the shared win flow.</summary>
public sealed class LevelWinEvent : GameEvent
{
}
