using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A secondary hostage joined the run.</summary>
public sealed class SecondaryHostageRunStarted(AgentRunnerController hostage) : GameEvent
{
    public AgentRunnerController Hostage { get; } = hostage;
}
