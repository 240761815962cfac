/*
 * Carries the cause of a hit that Hostage.Shoot stopped because a listener had activated the
 * shield.
 */
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Gameplay.Enemies;

/// <summary>A hostage's shield took a hit.</summary>
public sealed class HostageShieldActivatorEvent : GameEvent
{
    public HostageShieldActivatorEvent(DamageCause damageCause) => DamageCause = damageCause;

    public DamageCause DamageCause { get; }
}
