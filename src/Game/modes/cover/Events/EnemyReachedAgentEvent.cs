using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>An enemy came within its kill distance of a running hostage: the level is lost.</summary>
public sealed class EnemyReachedAgentEvent(EnemyRunnerController enemy, AgentRunnerController agent) : GameEvent
{
    public EnemyRunnerController Enemy { get; } = enemy;
    public AgentRunnerController Agent { get; } = agent;
}
