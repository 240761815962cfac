using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>Something asks the camera track to run at a speed (every request in the game asks for 0: a stop).</summary>
public sealed class PathTrackAddAccelerationEvent(object sender, float value) : GameEvent
{
    public object Sender { get; } = sender;
    public float Value { get; } = value;
}
