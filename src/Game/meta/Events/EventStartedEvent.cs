using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Meta.Events;

/// <summary>The waiting event was started.</summary>
public sealed class EventStartedEvent : GameEvent
{
}
