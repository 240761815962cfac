using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Core.Pool;

/// <summary>An object the pool hands out and takes back.</summary>
public interface IPoolItem
{
    PoolItemType PoolItemType { get; set; }

    GameObject GetGameObject();

    /// <summary>Activates the object and restarts it for a new use.</summary>
    void PrepareSpawn();

    /// <summary>Deactivates the object and hands it back with <see cref="PoolManager.ReturnToPool"/>.</summary>
    void ReturnToPool();
}
