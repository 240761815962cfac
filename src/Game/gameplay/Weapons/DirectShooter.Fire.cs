using System.Numerics;
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.KillCameras;

namespace Chunkshot.Game.Gameplay.Weapons;

// The bullets of a shot: one volley of every pass and weapon, or timed burst steps that climb.
public sealed partial class DirectShooter
{
    internal void Volley(ShotPlan plan)
    {
        var (directions, touchPoint, burst) = (plan.Directions, plan.TouchPoint, plan.Burst);
        var main = _mainWeapon!;
        for (var p = 0; p < main._burstCount; p++)
        {
            for (var j = 0; j < _weaponData.Count && j < directions.Length; j++)
            {
                var weapon = _weaponData[j];
                var bullet = SingleShot(directions[j], touchPoint, burst, p == 0 && FirstShotStraight(weapon), weapon, p != 0);
                weapon.Shoot();
                if (bullet is BulletControllerLaser laser)
                {
                    laser.Transform.SetParent(weapon.ShootPoint, worldPositionStays: true);
                    _lasers.Add(laser);
                }
            }
        }
        FinishBurst(burst);
        main.ShootEffects();
        PlayWeaponSound();
        DoHaptic(main._burstCount > 1);
    }

    internal void BurstStep(int k, ShotPlan plan)
    {
        var (directions, touchPoint, burst) = (plan.Directions, plan.TouchPoint, plan.Burst);
        var climb = _mainWeapon!.BurstRecoilAdditionalAngle * k;
        for (var j = 0; j < _weaponData.Count && j < directions.Length; j++)
        {
            var weapon = _weaponData[j];
            var dir = Climb(directions[j], climb);
            var bullet = SingleShot(dir, touchPoint, burst, k == 0 && j == 0 && FirstShotStraight(weapon), weapon, k != 0);
            weapon.ShootEffects();
            weapon.Shoot();
            if (bullet is BulletControllerLaser laser) _lasers.Add(laser);
        }
        DoHaptic(false);
        PlayWeaponSound();
    }

    internal void FinishBurst(WeaponBurst burst)
    {
        burst.Complete();
        _bursts.Add(burst);
    }

    /// <summary>
    /// Whether this shot's first bullets fly straight down the tap: every shot whose count is a multiple of
    /// the weapon's rate (-1: every shot). A rate of 0 means never, rather than a division by zero.
    /// </summary>
    private bool FirstShotStraight(WeaponData weapon)
    {
        var rate = weapon.FirstShotInTapDirectionRate;
        return rate != 0 && _shotsMade % rate == 0;
    }

    /// <summary>Turned toward world up by the angle, keeping its length.</summary>
    internal static Vector3 Climb(Vector3 direction, float degrees)
    {
        if (degrees == 0f) return direction;
        var axis = Vector3.Cross(direction, Vector3.UnitY);
        if (axis.LengthSquared() < 1e-10f) return direction;
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * MathF.PI / 180f);
        return Vector3.Transform(direction, q);
    }

    private BulletController? SingleShot(Vector3 dir, Vector3 touchPoint, WeaponBurst burst, bool ignoreDispersion, WeaponData weapon, bool secondary)
    {
        var bullet = BulletFactory.CreateBullet(weapon, _config.ShootPointOffset);
        if (bullet == null) return null;
        if (bullet.HasKillcam)
            KillEnemyCameraAnimator.TryStart(bullet.Transform, dir, touchPoint, weapon.BulletSpeed, weapon.Damage, burst.BulletsCount);
        if (!ignoreDispersion) dir += Spread(weapon) * weapon.Dispersion;
        bullet.Init(dir * weapon.BulletSpeed, weapon.BulletImpulse, weapon.Damage, weapon.IsFakeDamage, weapon.UpBodyImpulse,
            weapon.ForwardBodyImpulse, _trailTimeMultiplier, secondary);
        burst.AddBullet(bullet);
        return bullet;
    }

    /// <summary>A point in the unit sphere, or the mean of several for a tighter, bell-shaped spread.</summary>
    private static Vector3 Spread(WeaponData weapon)
    {
        if (!weapon.IsNormalDistribution) return SharedRandom.InsideUnitSphere;
        var n = Math.Max(1, weapon.NormalDistributionN);
        var sum = Vector3.Zero;
        for (var i = 0; i < n; i++) sum += SharedRandom.InsideUnitSphere;
        return sum / n;
    }
}
