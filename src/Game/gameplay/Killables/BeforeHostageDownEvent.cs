using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>A hostage is about to be hit; a listener may raise a shield that takes the hit instead.</summary>
public sealed class BeforeHostageDownEvent : GameEvent
{
    public BeforeHostageDownEvent(GameObject hostage, DamageCause damageCause, Vector3 damageDirection)
    {
        Hostage = hostage;
        DamageCause = damageCause;
        DamageDirection = damageDirection;
    }

    public GameObject Hostage { get; }
    public DamageCause DamageCause { get; }
    public Vector3 DamageDirection { get; }
    public bool IsShieldActivated { get; set; }
}
