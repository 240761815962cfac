using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The player's helicopter is destroyed: the camera track, minions and the game controller stop.</summary>
public sealed class BossHelicopterDownEvent : GameEvent
{
}
