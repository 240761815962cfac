using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.World.Activation;

/// <summary>A hydrant: the first hit wakes it and lets the water out; every hit pushes it the same way, whatever the bullet.</summary>
public class HydrantHitActivated : RigidbodyActivatedBase, IHitTarget
{
    public Rigidbody? _rigidbody;
    public PoolItemType _waterFx;
    public Transform? _particleSpawnPos;
    public float _forcePower = 5f;

    private bool _isActivated;

    public void Shoot(float bulletImpulse, Vector3 position, Vector3 direction)
    {
        if (!_isActivated)
        {
            _isActivated = true;
            Wake(_rigidbody);
            if (_particleSpawnPos != null) PoolManager.SpawnObject(_waterFx, _particleSpawnPos.Position, _particleSpawnPos.Rotation);
            OnActivated();
        }
        if (_rigidbody == null) return;
        var push = (_particleSpawnPos?.Forward ?? Transform.Forward) * _forcePower;
        _rigidbody.AddForceAtPosition(push, _rigidbody.Position, ForceMode.Impulse);
    }
}
