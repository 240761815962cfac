using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>An enemy running at a hostage came inside its warning zone.</summary>
public sealed class EnemyReachedWarningDistance(EnemyRunnerController enemy) : GameEvent
{
    public EnemyRunnerController Enemy { get; } = enemy;
}
