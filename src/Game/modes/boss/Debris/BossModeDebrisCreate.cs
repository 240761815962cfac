using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>A piece of debris, a frog or a drone starts to exist.</summary>
public sealed class BossModeDebrisCreate(IDebris debris) : GameEvent
{
    public IDebris Debris { get; } = debris;
}
