using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>
/// A pooled enemy bullet aimed at the player's head: it flies straight at its speed, scattered by the gun's
/// dispersion, and goes back to the pool after a second.
/// </summary>
public class EnemyBulletController : Behaviour, IPoolItem
{
    protected Vector3 _velocity;
    protected IEnemy? _shootEnemy;
    protected float _lifeTime = 1f;
    protected float _impulse;

    public PoolItemType PoolItemType { get; set; } = PoolItemType.EnemyPistolBullet;
    public Vector3 Velocity => _velocity;
    public IEnemy? ShootEnemy => _shootEnemy;
    public float Impulse => _impulse;

    public GameObject GetGameObject() => GameObject;

    public void PrepareSpawn()
    {
        _lifeTime = 1f;
        GameObject.SetActive(true);
    }

    public void ReturnToPool()
    {
        GameObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }

    public virtual void Init(float speed, Transform target, IEnemy? enemy, float dispersion, float impulse)
    {
        _shootEnemy = enemy;
        _impulse = impulse;
        var from = Transform.Position;
        var dir = target.Position - from;
        dir = dir.LengthSquared() > 1e-8f ? Vector3.Normalize(dir) : Transform.Forward;
        dir += SharedRandom.InsideUnitSphere * dispersion;
        _velocity = dir * speed;
        if (dir.LengthSquared() > 1e-8f) Transform.Rotation = Rotations.LookRotation(dir, Vector3.UnitY);
    }

    protected override void Update()
    {
        _lifeTime -= Time.DeltaTime;
        if (_lifeTime < 0f)
        {
            ReturnToPool();
            return;
        }
        Transform.Position += _velocity * Time.DeltaTime;
    }
}
