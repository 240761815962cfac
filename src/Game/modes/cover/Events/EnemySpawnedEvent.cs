using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A spawner created a cover enemy runner.</summary>
public sealed class EnemySpawnedEvent(EnemyRunnerController enemy) : GameEvent
{
    public EnemyRunnerController Enemy { get; } = enemy;
}
