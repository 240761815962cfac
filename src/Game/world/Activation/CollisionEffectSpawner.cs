using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.World.Activation;

/// <summary>Dust or sparks where its body strikes something hard enough, up to a limit, in the world's own effect.</summary>
public class CollisionEffectSpawner : Behaviour, ICollisionHandler
{
    public float _impulseFilter;
    /// <summary>0 = no limit.</summary>
    public int _maxSpawnCount;
    public int _layerMask = ~0;
    public PoolItemType _effectPrefab;
    public List<Collider> _exclusion = new();

    private int _spawnCount;
    private float _impulseFilterSqr;
    private PoolItemType _effectOverridePrefab = PoolItemType.None;

    public int SpawnCount => _spawnCount;

    protected override void Start() => _impulseFilterSqr = _impulseFilter * _impulseFilter;

    // Reads the contact in its callbacks and keeps none of it.
    public bool KeepsCollisions => false;

    public void OnCollisionEnter(Collision collision)
    {
        if ((_layerMask & (1 << collision.GameObject.Layer)) == 0) return;
        if (_effectOverridePrefab == PoolItemType.None)
            _effectOverridePrefab = GlobalSettings.Worlds.GetWorldEffectOverride(Data.LevelState.World?.Id ?? "", _effectPrefab);
        if (_maxSpawnCount > 0 && _spawnCount >= _maxSpawnCount) return;
        // The contact's impulse, from the striking body's momentum along the relative velocity.
        var impulse = collision.RelativeVelocity * (collision.Rigidbody?.Mass ?? GetComponent<Rigidbody>()?.Mass ?? 1f);
        if (impulse.LengthSquared() < _impulseFilterSqr || _exclusion.Contains(collision.Collider)) return;
        PoolManager.SpawnObject(_effectOverridePrefab, collision.Point, Quaternion.Identity);
        _spawnCount++;
    }

    public void OnCollisionStay(Collision collision) { }

    public void OnCollisionExit(Collision collision) { }
}
