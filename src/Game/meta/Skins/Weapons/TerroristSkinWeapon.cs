using System.Collections;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// An enemy's gun in its hand: a shot spawns pooled enemy bullets from the muzzles at the player's head, and
/// a burst gun fires the rest of its burst from a routine, <see cref="WeaponData.BurstRate"/> apart.
/// </summary>
public class TerroristSkinWeapon : BaseSkinWeapon
{
    public const string ShotSound = "EnemyShot";

    public Transform[] _weaponParents = [];
    public GameObjectLink _weaponPrefab = new();
    public WeaponData[] WeaponData = [];
    public IEnemy? Owner;

    public override void Spawn(IEnemy? owner)
    {
        Owner = owner;
        WeaponData = SpawnGuns(_weaponPrefab.Load(), 1);
    }

    public override void Show(bool show)
    {
        foreach (var gun in WeaponData)
            if (gun.IsAlive()) gun.GameObject.SetActive(show);
    }

    public override void Shoot()
    {
        if (WeaponData.Length == 0) return;
        foreach (var gun in WeaponData)
        {
            gun.ShootEffects();
            SpawnBullet(gun);
        }
        if (WeaponData[0].BurstCount > 1) StartRoutine(Burst());
    }

    /// <summary>One bullet from the first gun.</summary>
    public void SpawnBullet()
    {
        if (WeaponData.Length > 0) SpawnBullet(WeaponData[0]);
    }

    /// <summary>One bullet from the gun's current muzzle at the player's head, then the next muzzle.</summary>
    public void SpawnBullet(WeaponData gun)
    {
        var muzzle = gun.ShootPoint ?? gun.Transform;
        var bullet = PoolManager.SpawnObject(gun.BulletPrefab, muzzle.Position, muzzle.Rotation)?.GetComponent<EnemyBulletController>();
        var target = SkinNeighbours.PlayerHead();
        if (bullet != null && target != null)
            bullet.Init(SkinNeighbours.ShootModeConfig()?.BallSpeed ?? 5f, target, Owner, gun.Dispersion, gun.BulletImpulse);
        SkinNeighbours.PlaySound(ShotSound);
        gun.Shoot();
    }

    /// <summary>The first gun's burst governs every gun; its count and rate are read again at every step.</summary>
    private IEnumerator Burst()
    {
        for (int i = 1; WeaponData.Length > 0 && i < WeaponData[0].BurstCount; i++)
        {
            yield return new WaitForSeconds(WeaponData[0].BurstRate);
            foreach (var gun in WeaponData)
                if (gun.IsAlive()) SpawnBullet(gun);
        }
    }

    /// <summary>One copy of the gun under each of the first <paramref name="hands"/> hand anchors.</summary>
    protected WeaponData[] SpawnGuns(GameObject? template, int hands)
    {
        if (template == null) return [];
        var guns = new List<WeaponData>();
        for (int i = 0; i < hands && i < _weaponParents.Length; i++)
        {
            var data = GameObject.Instantiate(template, _weaponParents[i]).GetComponent<WeaponData>();
            if (data != null) guns.Add(data);
        }
        return guns.ToArray();
    }
}
