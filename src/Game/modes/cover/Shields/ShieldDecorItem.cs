using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using EngineTime = Chunkshot.Engine.Core.Time;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>The bulletproof shield seen in front of the hostage; it stands for its life time, then goes back to the pool.</summary>
public class ShieldDecorItem : Behaviour, IPoolItem
{
    public float _lifeTime = 1.2f;
    private float _age;

    public PoolItemType PoolItemType { get; set; } = PoolItemType.ShieldDecor;

    public GameObject GetGameObject() => GameObject;

    public void PrepareSpawn()
    {
        _age = 0f;
        GameObject.SetActive(true);
    }

    public void ReturnToPool()
    {
        GameObject.SetActive(false);
        PoolManager.ReturnToPool(this);
    }

    protected override void Update()
    {
        _age += EngineTime.DeltaTime;
        if (_age >= _lifeTime) ReturnToPool();
    }
}
