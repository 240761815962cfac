using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>The player's helicopter was destroyed: the level is lost with it (boss and cover levels).</summary>
public sealed class BossHelicopterDownEvent : GameEvent
{
}
