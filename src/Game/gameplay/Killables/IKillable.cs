using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Health;

namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>Anything bullets and blasts can hurt. Damage and death happen only through these operations.</summary>
public interface IKillable
{
    /// <summary>Raised once per accepted hit, with the damage before any head-shot multiplier.</summary>
    event Action<DamageCause, int>? Damaged;

    GameObject gameObject { get; }

    bool IsKilled { get; }

    bool IsAlive { get; }

    bool IsStun { get; }

    /// <summary>The aim point.</summary>
    Vector3 Center { get; }

    HealthType HealthType { get; }

    int CurrentHealth { get; }

    int MaxHealth { get; }

    float HealthBarHeight { get; set; }

    T? GetComponent<T>() where T : class;

    T? GetComponentInParent<T>() where T : class;

    void Activate();

    void Deactivate();

    void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse,
        Collider? target, int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause);

    void MakeInvincible();

    void SetFullDamage(DamageCause damageCause);

    bool CanKill(int damage);

    void Explode(DamageCause damageCause, float impulse, Vector3 direction, int damage, float upImpulse);

    /// <summary>Removal without a death sequence.</summary>
    void Annihilate(bool withPoints, DamageCause damageCause);
}
