/*
 * Times pooled spawning, player-state reads and the health list's codec and file within one
 * headless test host. Run works from top to bottom, and the order matters: the template and pool
 * configuration are in place before the pool manager is built, and the weapons and sample records
 * exist before the cases that read them. The timed lambdas for the player state add into one
 * shared counter.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.HealthList;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Config;

namespace Chunkshot.Bench;

/// <summary>Cost of the core services on a shot's road: pooled spawns, the saved-state reads, the health list file.</summary>
public sealed class CoreBench : IBenchmark
{
    private const int Batch = 1_000;

    public string Name => "core";
    public string Description => "pool spawn+return (per 1,000, reused), Var list reads (per 1,000), health list encode/decode and save/load of 50 records";

    public void Run(string[] args)
    {
        using var host = TestHost.Create();
        Templates.Register("Prefabs/Bench/Hit", () =>
        {
            var go = new GameObject("Hit");
            go.AddComponent<PoolItemTime>();
            return go;
        });
        PoolManager.SetPoolConfig(new PoolConfig
        {
            PoolItemInfos = [new PoolConfig.PoolItemInfo { Type = PoolItemType.BulletHit, Prefab = new GameObjectLink("assets/Content/Prefabs/Bench/Hit.prefab") }],
        });
        var pool = new PoolManager(GlobalSettings.PerformanceLowEffects);
        var items = new IPoolItem[32];
        Measure.Run("SpawnObject + ReturnToPool x1,000 (32 live)", 20, 200, () =>
        {
            for (int i = 0; i < Batch; i++)
            {
                // The mask cycles through slots 0 to 31: at i = 32 slot 0 comes round again, and
                // its object goes back before a new one is spawned. Objects stay in their slots
                // between batches, so a slot is null only until its first use.
                int slot = i & 31;
                items[slot]?.ReturnToPool();
                items[slot] = PoolManager.SpawnObject(PoolItemType.BulletHit, new Vector3(i, 0, 0), Quaternion.Identity)!.GetComponent<IPoolItem>()!;
            }
        }, "us");
        pool.DeInit();

        for (int i = 0; i < 40; i++) Var.SetOwnedWeapon(i);
        // Sums what the getters return and is tested at the end, so the timed reads have a used
        // result.
        int n = 0;
        Measure.Run("Var.GetOwnedWeapons (40 ids) x1,000", 20, 200, () => { for (int i = 0; i < Batch; i++) n += Var.GetOwnedWeapons()!.Length; }, "us");
        Measure.Run("Var.CurrentLevel get x1,000", 20, 200, () => { for (int i = 0; i < Batch; i++) n += Var.CurrentLevel; }, "us");

        // Integer division puts five records in each chunk: 0 to 4 in Chunk_0, 45 to 49 in
        // Chunk_9.
        var list = Enumerable.Range(0, 50).Select(i => new PersistentHealth($"Level/Chunk_{i / 5}(Clone)/ArmoredEnemy_{i}", 100 + i)).ToList();
        byte[] bytes = HealthListWriter.Serialize(list);
        Measure.Run("health list encode, 50 records", 50, 500, () => HealthListWriter.Serialize(list), "us");
        Measure.Run("health list decode, 50 records", 50, 500, () => HealthListReader.Read(new MemoryStream(bytes)), "us");
        string path = Path.Combine(host.DataDir, "healthList.txt");
        Measure.Run("health list save (fsync + rename), 50 records", 5, 100, () => HealthListFile.Save(path, list));
        // Reads the file left by the save case above, so it has to run after it.
        Measure.Run("health list load, 50 records", 5, 200, () => HealthListFile.Load(path), "us");
        if (n == 42) Console.WriteLine();
    }
}
