/*
 * Turns a trigger contact into the death of a character. OnTriggerEnter filters by
 * CanHandleTrigger and layer, HandleTriggerCollision finds the living IKillable, and either
 * Annihilate or Kill dispatches the global event and acts on it. Subclasses narrow when a contact
 * counts and supply the push direction; CharacterKilled is raised last.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.World.Killing;

/// <summary>
/// A moving prop whose trigger kills the characters (enemies and hostages alike) that enter it: blown away
/// with an impulse, or removed outright when it annihilates.
/// </summary>
public abstract partial class KillingObject : Behaviour, ITriggerHandler
{
    public KillingObjectType _objectType;
    public float _impulse;
    public int _damage;
    public bool _enemyAnnihilation;

    /// <summary>Raised for every character this killer handled.</summary>
    public event Action<IKillable>? CharacterKilled;

    public KillingObjectType ObjectType => _objectType;
    public float Impulse { get => _impulse; set => _impulse = value; }
    public int Damage { get => _damage; set => _damage = value; }
    public bool EnemyAnnihilation { get => _enemyAnnihilation; set => _enemyAnnihilation = value; }

    public virtual void OnTriggerEnter(Collider other)
    {
        int layer = other.GameObject.Layer;
        if (CanHandleTrigger() && (layer == Layers.Enemy || layer == Layers.Hostage)) HandleTriggerCollision(other);
    }

    protected virtual bool CanHandleTrigger() => true;

    /// <summary>
    /// The collider may be a child part, so the character is looked up through its parents. The
    /// IsKilled check keeps a body with several colliders from being handled again once it is dead.
    /// </summary>
    protected virtual void HandleTriggerCollision(Collider other)
    {
        var character = other.GameObject.GetComponentInParent<IKillable>();
        if (character == null || character.IsKilled) return;
        if (_enemyAnnihilation) Annihilate(character);
        else Kill(character, other);
        // Raised after either branch, even when a subclass overrides Annihilate to do nothing.
        CharacterKilled?.Invoke(character);
    }

    protected virtual void Annihilate(IKillable character)
    {
        GlobalEventDispatcher.Instance.Dispatch(new CharacterAffectedByKillingObjectEvent(character, this, true));
        character.Annihilate(true, DamageCause.Squashed);
    }

    protected virtual void Kill(IKillable character, Collider other)
    {
        GlobalEventDispatcher.Instance.Dispatch(new CharacterAffectedByKillingObjectEvent(character, this, false));
        character.Explode(DamageCause.Squashed, _impulse, GetKillImpulseDirection(other), _damage, 0f);
    }

    protected abstract Vector3 GetKillImpulseDirection(Collider other);

    protected static Vector3 DirectionBetween(Vector3 from, Vector3 to)
    {
        var d = to - from;
        // Two points at nearly the same place give no usable direction, and normalizing a zero
        // vector yields NaN, so anything within about 0.0001 units falls back to UnitZ.
        return d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : Vector3.UnitZ;
    }
}
