using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The boss level's time is up: the level is lost.</summary>
public sealed class BossLevelTimeOutEvent : GameEvent
{
}
