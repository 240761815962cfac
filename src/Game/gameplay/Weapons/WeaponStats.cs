/*
 * Holds a table of tuning numbers per gun family and writes them onto a weapon model. For(GunType)
 * gives the family's record, and For(SkinInfo) builds on it by swapping in the bullet
 * WeaponBulletKinds picks for that weapon. ApplyTo then copies the record into the public fields
 * of a WeaponData, where the level-dependent properties scale them further. Rank enters twice,
 * once in the choice of bullet and once in the damage.
 */
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.Pool;
using GunType = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.GunType;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>
/// The numbers each weapon family is tuned with: its voice is its sound, its feel is here (rate, bursts,
/// spread, kick) and its bite (damage and push). A weapon's rank adds damage.
/// </summary>
public sealed record WeaponStats
{
    /// <summary>
    /// These defaults are live tuning, since a family lists just what differs from them. Changing
    /// the 70 here would alter Pistol, Automate, Smg and Minigun, which set no speed of their own.
    /// </summary>
    public float BulletSpeed { get; init; } = 70f;
    public float Impulse { get; init; } = 9f;
    public float ShootRate { get; init; } = 0.3f;
    public int BurstCount { get; init; } = 1;
    /// <summary>
    /// Automate, Smg and Minigun pair their bursts with 0.04 to 0.07; Shotgun leaves this at 0 with
    /// a BurstCount of 6.
    /// </summary>
    public float BurstRate { get; init; }
    public float Climb { get; init; }
    public float Dispersion { get; init; }
    public bool Normal { get; init; }
    public int FirstStraight { get; init; } = 1;
    public int Damage { get; init; } = 100;
    public float Shake { get; init; } = 0.04f;
    public bool Continuous { get; init; }
    public PoolItemType Bullet { get; init; } = PoolItemType.PlayerPistolBullet;
    public PoolItemType Flash { get; init; } = PoolItemType.PlayerPistolShootEffect;
    public PoolItemType Shell { get; init; } = PoolItemType.None;

    /// <summary>
    /// Builds a new record on each call. A type without an arm, GunType.Special among them, gets
    /// the color ball numbers at the end.
    /// </summary>
    public static WeaponStats For(GunType type) => type switch
    {
        GunType.Pistol => new() { Shell = PoolItemType.PlayerPistolBulletShell },
        GunType.Automate => new()
        {
            ShootRate = 0.4f, BurstCount = 3, BurstRate = 0.07f, Climb = 1.2f, Dispersion = 0.02f, Damage = 60,
            Bullet = PoolItemType.BulletRifle01, Flash = PoolItemType.PlayerRifleShootEffect, Shell = PoolItemType.PlayerPistolBulletShell,
        },
        GunType.Shotgun => new()
        {
            ShootRate = 0.7f, BurstCount = 6, Dispersion = 0.09f, Normal = true, Damage = 45, Impulse = 6f, Shake = 0.08f,
            BulletSpeed = 60f, Bullet = PoolItemType.PlayerShotgunBullet, Flash = PoolItemType.PlayerShotgunShootEffect,
        },
        GunType.Smg => new()
        {
            ShootRate = 0.28f, BurstCount = 2, BurstRate = 0.06f, Climb = 0.8f, Dispersion = 0.03f, Damage = 55,
            Bullet = PoolItemType.BulletSMG01, Flash = PoolItemType.PlayerRifleShootEffect, Shell = PoolItemType.PlayerPistolBulletShell,
        },
        GunType.Laser => new()
        {
            ShootRate = 0.1f, Continuous = true, Damage = 35, BulletSpeed = 80f, Impulse = 4f, Shake = 0.01f,
            Bullet = PoolItemType.PlayerLaserBullet, Flash = PoolItemType.PlayerLaserShootEffect,
        },
        GunType.Rocket => new()
        {
            ShootRate = 1f, Damage = 200, BulletSpeed = 32f, Impulse = 14f, Shake = 0.1f,
            Bullet = PoolItemType.BulletRocketLauncher, Flash = PoolItemType.PlayerRocketShootEffect,
        },
        GunType.Grenade => new()
        {
            ShootRate = 0.8f, Damage = 120, BulletSpeed = 36f, Impulse = 10f, Shake = 0.07f,
            Bullet = PoolItemType.BulletGrenade0, Flash = PoolItemType.GrenadeGunMuzzleFlare,
        },
        GunType.Crossbow => new()
        {
            ShootRate = 0.6f, Damage = 160, BulletSpeed = 55f, Impulse = 16f,
            Bullet = PoolItemType.BulletCrossbowBolt01, Flash = PoolItemType.PlayerPistolShootEffect,
        },
        GunType.Minigun => new()
        {
            ShootRate = 0.18f, BurstCount = 4, BurstRate = 0.04f, Climb = 0.5f, Dispersion = 0.045f, Damage = 40,
            Bullet = PoolItemType.BulletMinigun, Flash = PoolItemType.PlayerRifleShootEffect, Shell = PoolItemType.MinigunShell,
        },
        _ => new()
        {
            ShootRate = 0.4f, Damage = 100, BulletSpeed = 45f,
            Bullet = PoolItemType.BulletColorBall, Flash = PoolItemType.ColorGunMuzzleFlare,
        },
    };

    /// <summary>The family's numbers with the weapon's own bullet (and that bullet's own muzzle flash, when it has one).</summary>
    public static WeaponStats For(WeaponCustomizationConfig.SkinInfo weapon)
    {
        // The family record supplies everything but the bullet and flash, so a novelty weapon
        // still has its family's speed, damage and shell.
        var family = For(weapon.GunType);
        var bullet = WeaponBulletKinds.Of(weapon);
        // A plain rank 2 Smg gets BulletSMG02, for which FlashOf returns null, so
        // PlayerRifleShootEffect stays. TwinRockets gets BulletCat and with it CatGunMuzzleFlare.
        return family with { Bullet = bullet, Flash = WeaponBulletKinds.FlashOf(bullet) ?? family.Flash };
    }

    /// <summary>Applies the family's numbers, with a tenth more damage per rank, to a weapon model.</summary>
    public void ApplyTo(WeaponData data, int gunLevel)
    {
        // Overwrites what the template set in these fields. Body impulses, shake durations, the
        // normal distribution's N and the fake damage flag are not touched and keep the template's
        // values.
        data._bulletSpeed = BulletSpeed;
        data._bulletImpulse = Impulse;
        data._shootRate = ShootRate;
        data._burstCount = BurstCount;
        data._burstRate = BurstRate;
        data._burstRecoilAdditionalAngle = Climb;
        data._dispersion = Dispersion;
        data._isNormalDistribution = Normal;
        data._firstShotInTapDirectionRate = FirstStraight;
        // Rank 1 already adds a tenth, and a negative rank counts as 0. The cast drops the
        // fraction: Shotgun's 45 at rank 1 comes to 49.5 and is stored as 49.
        data._damage = (int)(Damage * (1f + 0.1f * Math.Max(0, gunLevel)));
        data._shakeStrength = Shake;
        data._isContinuousShooting = Continuous;
        data._bulletPrefab = Bullet;
        data._shootEffect = Flash;
        data._bulletShellPrefab = Shell;
    }
}
