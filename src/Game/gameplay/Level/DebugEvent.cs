using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Level;

/// <summary>A debug tool's order to win or lose the running level.</summary>
public sealed class DebugEvent : GameEvent
{
    public DebugEventType EventType { get; init; }
}
