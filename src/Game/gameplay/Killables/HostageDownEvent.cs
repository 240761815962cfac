/*
 * Carries the dead hostage and the cause of death to event listeners, both fixed at construction.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>A hostage died.</summary>
public sealed class HostageDownEvent : GameEvent
{
    public HostageDownEvent(GameObject hostage, DamageCause damageCause)
    {
        Hostage = hostage;
        DamageCause = damageCause;
    }

    public GameObject Hostage { get; }
    public DamageCause DamageCause { get; }
}
