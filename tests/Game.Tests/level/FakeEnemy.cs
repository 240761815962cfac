/*
 * Stands in for an enemy in level tests, with its death reduced to one recorded cause. Shoot,
 * SetFullDamage, Explode and Annihilate lead into Kill, which stores the cause in KilledBy, and
 * IsKilled, IsAlive and CurrentHealth are worked out from that field. Defeated is separate: the
 * test sets it and Kill leaves it alone.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Tests.Level;

/// <summary>An enemy whose fate the test decides: killed, defeated, and what killed it.</summary>
internal sealed class FakeEnemy : Behaviour, IEnemy
{
    public bool Defeated;
    public DamageCause? KilledBy;
    public int Activations;

    public event Action<DamageCause, int>? Damaged;
    public event Action? Killed;
    public event Action? Annihilated;

    public GameObject gameObject => GameObject;
    public bool IsKilled => KilledBy != null;
    public bool IsAlive => KilledBy == null;
    public bool IsStun => false;
    public bool IsDefeated => Defeated;
    public Vector3 Center => Transform.Position;
    public HealthType Kind = HealthType.Simple;
    public HealthType HealthType => Kind;
    public int CurrentHealth => IsKilled ? 0 : 1;
    public int MaxHealth => 1;
    public float HealthBarHeight { get; set; }
    public SkinContainer? Skin => null;

    public void Kill(DamageCause cause = DamageCause.Shot)
    {
        // Only the first cause counts: a shot after an explosion changes nothing and raises no
        // second Damaged or Killed. The cause is stored before the events, so handlers already see
        // IsKilled true.
        if (IsKilled) return;
        KilledBy = cause;
        Damaged?.Invoke(cause, 1);
        Killed?.Invoke();
    }

    public void SetFullDamage(DamageCause damageCause) => Kill(damageCause);
    public void Activate() => Activations++;
    public void Deactivate() { }

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse,
        Collider? target, int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause) => Kill(damageCause);

    public void MakeInvincible() { }
    public bool CanKill(int damage) => true;
    public void Explode(DamageCause damageCause, float impulse, Vector3 direction, int damage, float upImpulse) => Kill(damageCause);

    public void Annihilate(bool withPoints, DamageCause damageCause)
    {
        // Raised before Kill, so on a living enemy the handlers still see it alive.
        Annihilated?.Invoke();
        Kill(damageCause);
    }

    public void StunEnable(float stunSpeed) { }
    public void StunDisable() { }
    public void SetVelocity(Vector3 value) { }
    public void ShowWeapons(bool show) { }

    /// <summary>
    /// The class constraint is repeated because, without it, T? in an explicit implementation would
    /// be read as Nullable&lt;T&gt;.
    /// </summary>
    T? IKillable.GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    T? IKillable.GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
}
