using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Meta.Events;

/// <summary>The running event ended, won or timed out.</summary>
public sealed class EventFinishedEvent : GameEvent
{
}
