using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Pool;

/// <summary>
/// A pooled object that goes back on its own after its lifetime. The countdown is in scaled time, so an
/// effect lasts longer in slow motion and waits during a pause.
/// </summary>
public abstract class TimedPoolItem : Behaviour, IPoolItem
{
    private float _lifeTime = 1f;
    private float _lifeTimer;

    public PoolItemType PoolItemType { get; set; } = PoolItemType.None;

    /// <summary>Seconds of scaled time before the object goes back (set on the template).</summary>
    public float LifeTime { get => _lifeTime; set => _lifeTime = value; }

    public GameObject GetGameObject() => GameObject;

    public void PrepareSpawn()
    {
        _lifeTimer = _lifeTime;
        GameObject.SetActive(true);
        OnSpawned();
    }

    public void ReturnToPool()
    {
        OnReturning();
        GameObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }

    /// <summary>After the object is active again.</summary>
    protected virtual void OnSpawned() { }

    /// <summary>Before the object is deactivated.</summary>
    protected virtual void OnReturning() { }

    protected override void Awake() => _lifeTimer = _lifeTime;

    protected override void Update()
    {
        _lifeTimer -= Time.DeltaTime;
        if (_lifeTimer <= 0f) ReturnToPool();
    }
}
