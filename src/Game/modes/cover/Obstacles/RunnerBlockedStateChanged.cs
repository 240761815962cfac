using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>A hostage at an obstacle changed how it stands; its animation controller follows.</summary>
public sealed class RunnerBlockedStateChanged(RunnerController runner, BlockedState state) : GameEvent
{
    public RunnerController Runner { get; } = runner;
    public BlockedState State { get; } = state;
}
