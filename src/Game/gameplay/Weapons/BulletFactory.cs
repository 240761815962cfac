using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Bullets;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>Takes one bullet of a weapon's kind from the pool at its current muzzle, a little ahead of it.</summary>
public static class BulletFactory
{
    public static BulletController? CreateBullet(WeaponData weaponData, float shootPointOffset)
    {
        var muzzle = weaponData.ShootPoint;
        var obj = PoolManager.SpawnObject(weaponData.BulletPrefab);
        if (obj == null || muzzle == null) return null;
        obj.Transform.Position = muzzle.Position + muzzle.Forward * shootPointOffset;
        return obj.GetComponent<BulletController>();
    }
}
