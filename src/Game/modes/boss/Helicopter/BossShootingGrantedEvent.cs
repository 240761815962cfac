using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The start cut-scene let the player shoot: the time-out clocks start here.</summary>
public sealed class BossShootingGrantedEvent : GameEvent
{
}
