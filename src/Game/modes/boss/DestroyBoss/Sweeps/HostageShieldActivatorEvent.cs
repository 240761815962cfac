using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>The hostage's shield took a blow of this cause.</summary>
public sealed class HostageShieldActivatorEvent(Killable target, DamageCause cause) : GameEvent
{
    public Killable Target { get; } = target;
    public DamageCause DamageCause { get; } = cause;
}
