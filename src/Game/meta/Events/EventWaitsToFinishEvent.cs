using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Meta.Events;

/// <summary>The started event's time is over; raised every step until a menu finishes it.</summary>
public sealed class EventWaitsToFinishEvent : GameEvent
{
}
