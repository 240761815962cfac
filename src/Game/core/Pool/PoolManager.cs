using System.Numerics;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Core.Pool;

/// <summary>
/// The level's pool of bullets, effects, health bars and hit numbers: per kind a list of inactive items,
/// popped from its end (the item that came back last goes out first), with a new copy of the kind's
/// template only when the list is empty. One pool per level scene; the level services build it at the
/// start (which preloads the busiest effects) and call <see cref="DeInit"/> at the end.
/// </summary>
public sealed partial class PoolManager
{

    private readonly Dictionary<PoolItemType, List<IPoolItem>> _pool = new();
    private readonly Dictionary<PoolItemType, GameObjectLink> _itemPrototypes = new();
    // Copies made of each kind: its free list has room for them all, so returns in combat grow nothing.
    private readonly Dictionary<PoolItemType, int> _copies = new();
    private readonly HashSet<PoolItemType> _reportedMissing = new();
    private readonly List<ParticleSystem> _particleSystems = new();
    private readonly List<TrailRenderer> _trails = new();

    /// <summary>The pool of the running level; null between levels.</summary>
    public static PoolManager? instance { get => S.Instance; private set => S.Instance = value; }

    private static PoolState S => GameContext.Current.State<PoolState>();

    /// <param name="lowEffects">The low-effects setting adds the light variants of the effects.</param>
    public PoolManager(bool lowEffects)
    {
        instance = this;
        var config = S.Config;
        foreach (var info in config?.PoolItemInfos ?? []) AddPrototype(info);
        if (lowEffects)
            foreach (var info in config?.LowPoolItems ?? []) AddPrototype(info);
        Preload();
    }

    /// <summary>Stores the configuration for the pools of every later level (the loading scene hands it over).</summary>
    public static void SetPoolConfig(PoolConfig? poolConfig) => S.Config = poolConfig;

    public static GameObject? SpawnObject(PoolItemType itemType)
    {
        var item = instance?.GetItem(itemType);
        if (item == null) return null;
        item.PrepareSpawn();
        return item.GetGameObject();
    }

    /// <summary>As a child of <paramref name="parent"/> at its origin, with no rotation of its own.</summary>
    public static GameObject? SpawnObject(PoolItemType itemType, Transform parent)
    {
        var item = instance?.GetItem(itemType);
        if (item == null) return null;
        var t = item.GetGameObject().Transform;
        t.SetParent(parent, worldPositionStays: false);
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        item.PrepareSpawn();
        return item.GetGameObject();
    }

    public static GameObject? SpawnObject(PoolItemType itemType, Vector3 position, Quaternion rotation)
    {
        var item = instance?.GetItem(itemType);
        if (item == null) return null;
        item.GetGameObject().Transform.SetPositionAndRotation(position, rotation);
        item.PrepareSpawn();
        return item.GetGameObject();
    }

    /// <summary>Takes back an item that has deactivated itself; it waits at the scene root.</summary>
    public static void ReturnToPool(IPoolItem poolItem) => instance?.Return(poolItem);

    /// <summary>Empties the free lists and the templates; the pooled objects go with the scene.</summary>
    public void DeInit()
    {
        foreach (var list in _pool.Values) list.Clear();
        _pool.Clear();
        _copies.Clear();
        _itemPrototypes.Clear();
        if (instance == this) instance = null;
    }

    /// <summary>Inactive items waiting for a kind.</summary>
    public int FreeCount(PoolItemType itemType) => _pool.TryGetValue(itemType, out var list) ? list.Count : 0;

    public bool HasPrototype(PoolItemType itemType) => _itemPrototypes.ContainsKey(itemType);

    private void AddPrototype(PoolConfig.PoolItemInfo? info)
    {
        if (info == null || info.Type == PoolItemType.None || info.Prefab == null) return;
        _itemPrototypes[info.Type] = info.Prefab;
    }

    private void Return(IPoolItem item)
    {
        var obj = item.GetGameObject();
        if (!obj.IsAlive()) return;
        obj.Transform.SetParent(null, worldPositionStays: true);
        var list = FreeList(item.PoolItemType);
        // A second return of the same item would hand it to two owners at once.
        if (!list.Contains(item)) list.Add(item);
    }

    private List<IPoolItem> FreeList(PoolItemType itemType)
    {
        if (!_pool.TryGetValue(itemType, out var list)) _pool[itemType] = list = new List<IPoolItem>();
        return list;
    }

    private void ReportMissing(PoolItemType itemType, string why)
    {
        if (_reportedMissing.Add(itemType)) Log.Error($"PoolManager: cannot spawn {itemType}: {why}");
    }

    private static void ReportLost(PoolItemType itemType) =>
        GameContext.Current.Service<ICoreAnalytics>()?.AppException("PoolManager.SpawnObject", itemType.ToString());
}
