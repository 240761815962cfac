using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>
/// The boss's killable body: a cover enemy whose every hit counts (never fake damage) and whose fall is run by
/// the boss itself (a death animation first, the ragdoll after the death delay).
/// </summary>
public sealed class DestroyBossEnemyOverride : CoverEnemy
{
    public override void Shoot(float bulletImpulse, Vector3 position, Vector3 direction, float upImpulse, float forwardImpulse,
        Collider? target, int damage, bool isFakeDamage, PlayerBulletEffect effects, bool secondaryBullet, DamageCause damageCause) =>
        base.Shoot(bulletImpulse, position, direction, upImpulse, forwardImpulse, target, damage, false, effects, secondaryBullet, damageCause);

    // The boss plays its own death; the default one would drop the ragdoll at once.
    protected override void OnKilled(Vector3 position, PlayerBulletEffect effects) { }
}
