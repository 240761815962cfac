using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.Pool;
using GunType = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.GunType;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>
/// The bullet each catalogue weapon fires: a family's guns climb its bullet kinds by rank, its premium guns fire
/// the family's premium kind, and the premium rocket pair fires animals instead of rockets.
/// </summary>
public static class WeaponBulletKinds
{
    // Named once here, as a model template would carry them: no family rule picks a cat or a sheep.
    private static readonly Dictionary<string, PoolItemType> Novelty = new(StringComparer.Ordinal)
    {
        ["TwinRockets"] = PoolItemType.BulletCat,
        ["SwarmRockets"] = PoolItemType.BulletSheepifier,
    };

    private static readonly Dictionary<GunType, PoolItemType[]> ByRank = new()
    {
        [GunType.Pistol] = [PoolItemType.BulletPistol01, PoolItemType.BulletPistol02, PoolItemType.BulletPistol03, PoolItemType.BulletPistol04],
        [GunType.Automate] = [PoolItemType.BulletRifle01, PoolItemType.BulletRifle02, PoolItemType.BulletRifle03],
        [GunType.Smg] = [PoolItemType.BulletSMG01, PoolItemType.BulletSMG02, PoolItemType.BulletSMG03],
        [GunType.Shotgun] = [PoolItemType.BulletShotgun01, PoolItemType.BulletShotgun02, PoolItemType.BulletShotgun03, PoolItemType.BulletShotgun04],
        [GunType.Laser] = [PoolItemType.PlayerLaserBullet, PoolItemType.PlayerLaser2Bullet],
        [GunType.Rocket] = [PoolItemType.BulletRocketLauncher],
        [GunType.Grenade] = [PoolItemType.BulletGrenade0],
        [GunType.Crossbow] = [PoolItemType.BulletCrossbowBolt01],
        [GunType.Minigun] = [PoolItemType.BulletMinigun],
        [GunType.Special] = [PoolItemType.BulletColorBall],
    };

    private static readonly Dictionary<GunType, PoolItemType> Premium = new()
    {
        [GunType.Pistol] = PoolItemType.BulletPistolPremium,
        [GunType.Automate] = PoolItemType.BulletRiflePremium,
        [GunType.Smg] = PoolItemType.BulletSMGPremium,
        [GunType.Shotgun] = PoolItemType.BulletShotgunPremium,
        [GunType.Laser] = PoolItemType.BulletLaserPremium,
        [GunType.Grenade] = PoolItemType.BulletGrenadePremium,
        [GunType.Crossbow] = PoolItemType.BulletCrossbowPremium,
    };

    public static PoolItemType Of(WeaponCustomizationConfig.SkinInfo weapon) =>
        Of(weapon.GunType, weapon.Name, weapon.GunLevel, weapon.IsPremium);

    /// <summary>A rank past the family's last kind keeps the last one; a family without a premium kind keeps its rank's.</summary>
    public static PoolItemType Of(GunType type, string name, int rank, bool premium)
    {
        if (Novelty.TryGetValue(name, out var novelty)) return novelty;
        if (premium && Premium.TryGetValue(type, out var kind)) return kind;
        var kinds = ByRank.TryGetValue(type, out var ranked) ? ranked : ByRank[GunType.Special];
        return kinds[Math.Clamp(rank - 1, 0, kinds.Length - 1)];
    }

    /// <summary>The muzzle flash that goes with a bullet kind, when it has one of its own.</summary>
    public static PoolItemType? FlashOf(PoolItemType bullet) => bullet switch
    {
        PoolItemType.BulletCat => PoolItemType.CatGunMuzzleFlare,
        PoolItemType.BulletSheepifier => PoolItemType.SheepifierMuzzleFlare,
        _ => null,
    };
}
