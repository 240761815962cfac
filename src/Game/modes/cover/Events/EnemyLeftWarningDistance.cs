using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>An enemy left a hostage's warning zone (or turned away from the hostage).</summary>
public sealed class EnemyLeftWarningDistance(EnemyRunnerController enemy) : GameEvent
{
    public EnemyRunnerController Enemy { get; } = enemy;
}
