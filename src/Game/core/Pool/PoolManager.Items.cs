using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.TimeControl;

namespace Chunkshot.Game.Core.Pool;

// Taking items: from the free list, or a new copy of the kind's template; and the preload.
public sealed partial class PoolManager
{
    /// <summary>The kinds made before the first shot, with how many of each.</summary>
    internal static readonly (PoolItemType Type, int Count)[] PreloadCounts =
    [
        // Kills in quick succession keep four alive at once.
        (PoolItemType.EnemyBlood, 5),
        (PoolItemType.BulletHit, 5),
        (PoolItemType.PlayerPistolShootEffect, 3),
        (PoolItemType.PlayerPistolBulletShell, 4),
        // The enemies' shots and bars: made at their first use, they were garbage in the middle of combat.
        (PoolItemType.EnemyPistolBullet, 4),
        (PoolItemType.EnemyPistolShootEffect, 4),
        (PoolItemType.EnemyHealthBar, 4),
        (PoolItemType.BarrelExplosion, 1),
        (PoolItemType.BarrelSmallExplosion, 1),
        (PoolItemType.C4Explosion, 1),
        (PoolItemType.FireOnFloor, 1),
        (PoolItemType.FireSmallOnFloor, 1),
    ];

    private IPoolItem? GetItem(PoolItemType itemType)
    {
        if (itemType == PoolItemType.None) return null;
        if (_pool.TryGetValue(itemType, out var free))
        {
            while (free.Count > 0)
            {
                var item = free[^1];
                free.RemoveAt(free.Count - 1);
                if (item.GetGameObject().IsAlive()) return item;
                // Destroyed while it waited (with its scene or by hand): report it and use another.
                ReportLost(itemType);
            }
        }
        return CreateItem(itemType);
    }

    private IPoolItem? CreateItem(PoolItemType itemType)
    {
        if (!_itemPrototypes.TryGetValue(itemType, out var link))
        {
            ReportMissing(itemType, "no template in the pool configuration");
            return null;
        }
        var template = link.Load();
        if (template == null)
        {
            ReportMissing(itemType, $"template \"{link.GetPath()}\" not found");
            return null;
        }
        var copy = GameObject.Instantiate(template);
        var item = copy.GetComponent<IPoolItem>();
        if (item == null)
        {
            GameObject.Destroy(copy);
            ReportMissing(itemType, $"template \"{link.GetPath()}\" has no pooled component");
            return null;
        }
        item.PoolItemType = itemType;
        ReserveRendering(copy);
        int copies = _copies.GetValueOrDefault(itemType) + 1;
        _copies[itemType] = copies;
        FreeList(itemType).EnsureCapacity(copies);
        return item;
    }

    // A pooled effect's first play, or a pooled bullet's first flight, would make its particles' or trail's room
    // in the middle of combat: it is made with the copy.
    private void ReserveRendering(GameObject copy)
    {
        copy.GetComponentsInChildren(_particleSystems, includeInactive: true);
        foreach (var system in _particleSystems) system.Reserve();
        _particleSystems.Clear();
        copy.GetComponentsInChildren(_trails, includeInactive: true);
        foreach (var trail in _trails) trail.Reserve(TimeController.SlowestCombatTimeScale);
        _trails.Clear();
    }

    // New copies go straight back to wait inactive, so the first hits of a level create nothing.
    private void Preload()
    {
        foreach (var (type, count) in PreloadCounts)
        {
            if (!_itemPrototypes.ContainsKey(type)) continue;
            var made = new List<IPoolItem>(count);
            for (int i = 0; i < count; i++)
            {
                var item = GetItem(type);
                if (item != null) made.Add(item);
            }
            foreach (var item in made) item.ReturnToPool();
        }
    }
}
