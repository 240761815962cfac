using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A cover enemy runner died or was removed; sent once.</summary>
public sealed class EnemyKilled(EnemyRunnerController enemy) : GameEvent
{
    public EnemyRunnerController Enemy { get; } = enemy;
}
