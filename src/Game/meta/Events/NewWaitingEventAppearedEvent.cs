using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Meta.Events;

/// <summary>An event's window opened and it waits to be started.</summary>
public sealed class NewWaitingEventAppearedEvent : GameEvent
{
}
