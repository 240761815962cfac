using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Debug.Overlays;

/// <summary>A debug request to end the level; nothing sends or handles it yet.</summary>
public sealed class DebugEvent : GameEvent
{
    public DebugEvent(DebugEventType eventType) => EventType = eventType;

    public DebugEventType EventType { get; }
}
