using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Enemies;

namespace Chunkshot.Game.World.Killing;

/// <summary>A piece thrown at or falling on a boss: the first boss collider it meets takes the blow, and the piece is gone.</summary>
public class KillingBoss : KillingRigidbody
{
    public PoolItemType _destroyEffect;

    private bool _isDestroyed;

    public bool HasHit => _isDestroyed;

    public override void OnTriggerEnter(Collider other)
    {
        if (_isDestroyed || other.GameObject.Layer != Layers.Enemy) return;
        if (other.GameObject.GetComponentInParent<BossEnemy>() is not { } boss) return;
        _isDestroyed = true;
        var from = _rigidbody?.Position ?? Transform.Position;
        boss.Explode(other, _impulse, other.ClosestPoint(Transform.Position), DirectionBetween(from, other.Transform.Position), _damage, 0f);
        var effect = GlobalSettings.Worlds.GetWorldEffectOverride(Data.LevelState.World?.Id ?? "", _destroyEffect);
        PoolManager.SpawnObject(effect, Transform.Position, Transform.Rotation);
        GameObject.Destroy(GameObject);
    }
}
