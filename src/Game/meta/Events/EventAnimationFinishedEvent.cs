using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Meta.Events;

/// <summary>The lobby's flyer reached its target step.</summary>
public sealed class EventAnimationFinishedEvent : GameEvent
{
}
