using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Gameplay.Weapons;

/// <summary>
/// The ballistics of a gun model: its muzzles, used in turn, the bullet kind and what the bullet hands on,
/// bursts and scatter. Player guns and enemy guns both carry one.
/// </summary>
public class WeaponData : Behaviour
{
    public Transform[] _shootPoints = [];
    public int _shootPointIndex;
    public PoolItemType _shootEffect = PoolItemType.None;
    public Transform? _bulletShellPoint;
    public PoolItemType _bulletShellPrefab = PoolItemType.None;
    public PoolItemType _bulletPrefab = PoolItemType.None;
    public float _bulletSpeed = 40f;
    public float _bulletImpulse;
    public float _upBodyImpulse;
    public float _forwardBodyImpulse;
    public float _shootRate = 0.3f;
    public int _burstCount = 1;
    public float _burstRate;
    public float _dispersion;
    public int _damage = 1;

    /// <summary>The current muzzle; the gun's own transform when it has none.</summary>
    public Transform ShootPoint => _shootPoints.Length == 0 ? Transform : _shootPoints[_shootPointIndex % _shootPoints.Length];

    public PoolItemType BulletPrefab => _bulletPrefab;
    public PoolItemType BulletShellPrefab => _bulletShellPrefab;
    public Transform? BulletShellPoint => _bulletShellPoint;
    public float BulletSpeed => _bulletSpeed;
    public float BulletImpulse => _bulletImpulse;
    public float UpBodyImpulse => _upBodyImpulse;
    public float ForwardBodyImpulse => _forwardBodyImpulse;
    public float ShootRate => _shootRate;
    public int BurstCount => _burstCount;
    public float BurstRate => _burstRate;
    public float Dispersion => _dispersion;
    public int Damage => _damage;

    /// <summary>Moves on to the next muzzle, wrapping after the last.</summary>
    public void Shoot()
    {
        if (_shootPoints.Length == 0) return;
        _shootPointIndex = (_shootPointIndex + 1) % _shootPoints.Length;
    }

    /// <summary>Muzzle flash at the muzzle and a shell at the ejection port.</summary>
    public virtual void ShootEffects()
    {
        var muzzle = ShootPoint;
        PoolManager.SpawnObject(_shootEffect, muzzle.Position, muzzle.Rotation);
        if (_bulletShellPoint != null) PoolManager.SpawnObject(_bulletShellPrefab, _bulletShellPoint.Position, _bulletShellPoint.Rotation);
    }
}
