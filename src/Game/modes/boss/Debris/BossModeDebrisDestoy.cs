using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>A piece of debris, a frog or a drone was destroyed.</summary>
public sealed class BossModeDebrisDestoy(IDebris debris) : GameEvent
{
    public IDebris Debris { get; } = debris;
}
