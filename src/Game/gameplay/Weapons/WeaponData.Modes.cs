/*
 * Turns the base numbers on a weapon's template into the ones that hold in the level being played.
 * Each property reads the level type and the remote config afresh on every call, so nothing is
 * cached and the base fields are never changed. BulletSpeed, BurstRate and Dispersion choose
 * between the base value and its cover-mode product, while ShootRate also has its own rules for
 * classic and boss levels.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Gameplay.Weapons;

// The values that depend on the kind of level being played and on the cover-mode tuning.
public partial class WeaponData
{
    /// <summary>
    /// Each flag decides whether the number after it replaces the remote modifier. While it is
    /// false that number is ignored, so the 0.1 shake default counts only once its flag is set.
    /// </summary>
    public bool _overrideBulletSpeedModifier;
    public float _bulletSpeedModifier = 1f;
    public bool _overrideShootRateModifier;
    public float _shootRateModifier = 1f;
    public bool _overrideBurstRateModifier;
    public float _burstRateModifier = 1f;
    public bool _overrideShakeStrengthModifier;
    public float _shakeStrengthModifier = 0.1f;
    public bool _overrideDispersionModifier;
    public float _dispersionModifier = 1f;

    private static bool IsCoverTypeLevel() => CombatNeighbours.CurrentLevelType() is LevelType.CoverMode or LevelType.DestroyBossMode;

    public float BulletSpeed => IsCoverTypeLevel() ? CoverModeBulletSpeed : _bulletSpeed;

    public float BurstRate => IsCoverTypeLevel() ? CoverModeBurstRate : _burstRate;

    public float Dispersion => IsCoverTypeLevel() ? CoverModeDispersion : _dispersion;

    /// <summary>
    /// Unlike the properties above, the fallback is a flat 1 that ignores _shootRate, so a new
    /// level type needs its own arm to keep the gun's tuning.
    /// </summary>
    public float ShootRate => CombatNeighbours.CurrentLevelType() switch
    {
        LevelType.Simple or LevelType.Hostage or LevelType.Boss or LevelType.Hard => VanillaAimShootRate,
        LevelType.CoverMode or LevelType.DestroyBossMode => CoverModeShootRate,
        LevelType.BossMode => BossModeAimShootRate,
        _ => 1f,
    };

    public float CoverModeBulletSpeed =>
        _bulletSpeed * (_overrideBulletSpeedModifier ? _bulletSpeedModifier : RemoteConfigWrapper.CoverModeBulletSpeedModifier);

    /// <summary>
    /// With a _shootRate of 0.3 and an overriding modifier of 0.5, this gives 0.15.
    /// </summary>
    public float CoverModeShootRate =>
        _shootRate * (_overrideShootRateModifier ? _shootRateModifier : RemoteConfigWrapper.CoverModeShootRateModifier);

    public float CoverModeBurstRate =>
        _burstRate * (_overrideBurstRateModifier ? _burstRateModifier : RemoteConfigWrapper.CoverModeBurstRateModifier);

    public float CoverModeShakeStrength =>
        _shakeStrength * (_overrideShakeStrengthModifier ? _shakeStrengthModifier : RemoteConfigWrapper.CoverModeShakeStrengthModifier);

    public float CoverModeDispersion =>
        _dispersion * (_overrideDispersionModifier ? _dispersionModifier : RemoteConfigWrapper.CoverModeDispersionModifier);

    public float VanillaAimShootRate =>
        _shootRate * (RemoteConfigWrapper.AimAutoshoot ? RemoteConfigWrapper.AimAutoShootRateModifierVanilla : 1f);

    public float BossModeAimShootRate =>
        _shootRate * (RemoteConfigWrapper.AimAutoshoot ? RemoteConfigWrapper.AimAutoShootRateModifierBossMode : 1f);
}
