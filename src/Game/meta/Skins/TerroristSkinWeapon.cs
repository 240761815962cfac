/*
 * Arms an enemy and turns its shots into pooled bullets aimed at the player's head. Spawn has to
 * run first, because it fills the WeaponData array that Show, Shoot and Burst loop over; while
 * that array is empty they do nothing. Shoot fires every gun once and leaves the rest of a burst
 * to a routine.
 */
using System.Collections;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Weapons;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>An enemy's gun: made at activation, it fires pooled enemy bullets at the player's head, a burst from a routine.</summary>
public class TerroristSkinWeapon : BaseSkinWeapon
{
    public Transform[] _weaponParents = [];
    public GameObject? _weaponPrefab;
    public WeaponData[] WeaponData = [];
    public IEnemy? Owner;

    public override void Spawn(IEnemy? owner)
    {
        Owner = owner;
        // Without a prefab or an anchor only Owner changes; WeaponData keeps its earlier value.
        if (_weaponPrefab == null || _weaponParents.Length == 0) return;
        var gun = GameObject.Instantiate(_weaponPrefab, _weaponParents[0]);
        var data = gun.GetComponent<WeaponData>();
        WeaponData = data != null ? [data] : [];
    }

    public override void Show(bool show)
    {
        foreach (var data in WeaponData) data.GameObject.SetActive(show);
    }

    public override void Shoot()
    {
        foreach (var data in WeaponData)
        {
            data.ShootEffects();
            SpawnBullet(data);
        }
        if (WeaponData.Length > 0 && WeaponData[0].BurstCount > 1) StartRoutine(Burst());
    }

    private IEnumerator Burst()
    {
        // Counts from 1 because Shoot already fired the first round: a BurstCount of 3 adds two
        // more here. Length is tested again after each wait, before index 0 is read.
        for (var i = 1; WeaponData.Length > 0 && i < WeaponData[0].BurstCount; i++)
        {
            yield return new WaitForSeconds(WeaponData[0].BurstRate);
            foreach (var data in WeaponData) SpawnBullet(data);
        }
    }

    private void SpawnBullet(WeaponData data)
    {
        var muzzle = data.ShootPoint;
        var target = CombatNeighbours.PlayerHead();
        // Leaving before the pool call means no bullet, no sound and no data.Shoot() for this
        // round.
        if (muzzle == null || target == null) return;
        var obj = PoolManager.SpawnObject(data.BulletPrefab, muzzle.Position, muzzle.Rotation);
        var bullet = obj?.GetComponent<EnemyBulletController>();
        if (bullet != null)
        {
            var speed = CombatNeighbours.ShootModeConfig().BallSpeed;
            bullet.Init(speed, target, Owner, data.Dispersion, data.BulletImpulse);
        }
        CombatNeighbours.PlaySound("EnemyShot");
        data.Shoot();
    }
}
