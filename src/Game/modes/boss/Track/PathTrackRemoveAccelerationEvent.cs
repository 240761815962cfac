using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>A sender takes back every speed request it made.</summary>
public sealed class PathTrackRemoveAccelerationEvent(object sender) : GameEvent
{
    public object Sender { get; } = sender;
}
