using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>A piece reached the helicopter; a listener (the shield) may save it by setting <see cref="IsShieldActivated"/>.</summary>
public sealed class BossHelicopterBeforeDownEvent(IDebris debris) : GameEvent
{
    public IDebris Debris { get; } = debris;
    public bool IsShieldActivated { get; set; }
}
