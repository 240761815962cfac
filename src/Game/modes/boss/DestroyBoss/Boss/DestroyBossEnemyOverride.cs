using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The boss's killable body: a cover enemy whose every hit counts (never fake damage), whose parts take more or
/// less of a shot, whose every hit shows as a number, and whose fall is run by the boss itself (a death animation
/// first, the ragdoll after the death delay).
/// </summary>
public sealed class DestroyBossEnemyOverride : CoverEnemy
{
    public HitScaleColor _shotHitParams = new(1.4f, Color.White);
    public HitScaleColor _headShotHitParams = new(1.9f, Color.FromHex("#FFD21F"));
    public HitScaleColor _trapHitParams = new(1.9f, Color.FromHex("#FF7A1A"));
    private readonly List<BossModeColliderDamage> _colliderDamageModifiers = new();

    public override void Activate()
    {
        base.Activate();
        GameObject.GetComponentsInChildren(_colliderDamageModifiers, includeInactive: true);
    }

    public override void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse,
        Collider? target, int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause)
    {
        if (damageCause == DamageCause.Shot) damage = ModifiedDamage(target, damage);
        base.Shoot(bulletImpulse, position, direction, upImpulse, forwardImpulse, target, damage, false, effects, secondaryBullet, damageCause);
    }

    /// <summary>The first part, in list order, holding the hit collider scales the damage (rounded down).</summary>
    public int ModifiedDamage(Collider? target, int damage)
    {
        if (target == null) return damage;
        foreach (var modifier in _colliderDamageModifiers)
            if (modifier.Collider.Contains(target)) return (int)MathF.Floor(modifier.DamageMultiplier * damage);
        return damage;
    }

    protected override void OnDamaged(int damage, Vector3 position, DamageCause damageCause, bool headshot)
    {
        base.OnDamaged(damage, position, damageCause, headshot);
        if (!GlobalSettings.PerformanceHitValues) return;
        var look = HitLook(damageCause, headshot);
        var number = PoolManager.SpawnObject(PoolItemType.EnemyHitValue)?.GetComponent<HitValueObject>();
        if (number == null) return;
        number.Init(damage, position, look.scale);
        number.SetColor(look.color);
    }

    public HitScaleColor HitLook(DamageCause cause, bool headshot) =>
        cause == DamageCause.Shot && headshot ? _headShotHitParams
        : cause == DamageCause.Trap ? _trapHitParams : _shotHitParams;

    // The boss plays its own death; the default one would drop the ragdoll at once.
    protected override void OnKilled(Vector3 position, PlayerBulletEffect effects) { }
}
