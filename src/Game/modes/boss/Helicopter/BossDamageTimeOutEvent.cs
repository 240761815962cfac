using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>Too long without damaging the boss: the level is lost.</summary>
public sealed class BossDamageTimeOutEvent : GameEvent
{
}
