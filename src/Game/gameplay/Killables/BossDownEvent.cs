using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>The boss-mode giant is down.</summary>
public sealed class BossDownEvent : GameEvent
{
}
