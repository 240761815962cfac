/*
 * Checks PoolManager from building to DeInit: which template a kind uses, how many copies are made
 * ahead, how returned copies are reused, and what happens when a spawn can't succeed. Each test
 * opens a PoolScope and builds a pool from template infos; objects are then taken with the static
 * SpawnObject and given back through their IPoolItem component. The host's object count shows
 * whether a spawn created something or reused a waiting copy, and the scope's log and reports show
 * which failures were made known.
 */
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Pool;

namespace Chunkshot.Game.Tests.Core.Pool;

public class PoolManagerTests
{
    [Fact]
    public void NoneSpawnsNothing()
    {
        using var scope = new PoolScope();
        var pool = PoolScope.Build([PoolScope.Timed(PoolItemType.Papers, "Papers")]);
        // Taken after the build, so the count already includes what building the pool created, and
        // only the two spawns could change it.
        int objects = scope.Host.Host.ObjectCount;
        Assert.Null(PoolManager.SpawnObject(PoolItemType.None));
        Assert.Null(PoolManager.SpawnObject(PoolItemType.None, Vector3.One, Quaternion.Identity));
        Assert.Equal(objects, scope.Host.Host.ObjectCount);
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void ReturnedItemsAreReusedLastInFirstOut()
    {
        using var scope = new PoolScope();
        PoolScope.Build([PoolScope.Timed(PoolItemType.Papers, "Papers")]);
        var a = PoolManager.SpawnObject(PoolItemType.Papers)!;
        var b = PoolManager.SpawnObject(PoolItemType.Papers)!;
        Assert.NotSame(a, b);

        // The order of return matters: b goes back first and a second, so a lies on top of the
        // free list and must come out first.
        b.GetComponent<IPoolItem>()!.ReturnToPool();
        a.GetComponent<IPoolItem>()!.ReturnToPool();
        Assert.False(a.ActiveSelf);
        Assert.Equal(2, PoolManager.instance!.FreeCount(PoolItemType.Papers));

        int objects = scope.Host.Host.ObjectCount;
        Assert.Same(a, PoolManager.SpawnObject(PoolItemType.Papers));
        Assert.Same(b, PoolManager.SpawnObject(PoolItemType.Papers));
        Assert.True(a.ActiveSelf);
        // An unchanged count proves that both spawns reused waiting objects.
        Assert.Equal(objects, scope.Host.Host.ObjectCount);
        Assert.Equal(PoolItemType.Papers, a.GetComponent<IPoolItem>()!.PoolItemType);
    }

    [Fact]
    public void ReturningTwiceDoesNotHandOneObjectToTwoOwners()
    {
        using var scope = new PoolScope();
        PoolScope.Build([PoolScope.Timed(PoolItemType.Papers, "Papers")]);
        var a = PoolManager.SpawnObject(PoolItemType.Papers)!;
        a.GetComponent<IPoolItem>()!.ReturnToPool();
        // The second return must be ignored. If it put the object on the free list again, the next
        // two spawns would both give out a, and two owners would move and return the same object.
        a.GetComponent<IPoolItem>()!.ReturnToPool();
        Assert.Same(a, PoolManager.SpawnObject(PoolItemType.Papers));
        Assert.NotSame(a, PoolManager.SpawnObject(PoolItemType.Papers));
    }

    [Fact]
    public void KindWithoutTemplateLogsOnceAndSpawnsNothing()
    {
        using var scope = new PoolScope();
        // Dust has an entry whose template does not exist, while BulletHit has no entry at all;
        // the two cases fail with different messages.
        PoolScope.Build([PoolScope.Info(PoolItemType.Dust, "NoSuchTemplate")]);
        Assert.Null(PoolManager.SpawnObject(PoolItemType.BulletHit));
        Assert.Null(PoolManager.SpawnObject(PoolItemType.BulletHit, Vector3.Zero, Quaternion.Identity));
        Assert.Null(PoolManager.SpawnObject(PoolItemType.Dust));
        Assert.Null(PoolManager.SpawnObject(PoolItemType.Dust));
        var errors = scope.Log.Errors.Where(e => e.StartsWith("PoolManager")).ToList();
        // Four failed spawns give two errors, one per kind. BulletHit is asked for through both
        // overloads, so they have to share the record of what was already logged.
        Assert.Equal(2, errors.Count);
        Assert.Contains(errors, e => e.Contains("BulletHit") && e.Contains("no template"));
        Assert.Contains(errors, e => e.Contains("Dust") && e.Contains("not found"));
    }

    [Fact]
    public void PreloadLeavesTheBusiestEffectsWaitingInactive()
    {
        using var scope = new PoolScope();
        int before = scope.Host.Host.ObjectCount;
        PoolScope.Build([PoolScope.Timed(PoolItemType.BulletHit, "Hit"), PoolScope.Timed(PoolItemType.EnemyBlood, "Blood"),
            PoolScope.Timed(PoolItemType.Papers, "Papers")]);
        // Five copies each of BulletHit and EnemyBlood are made while the pool is built; Papers is
        // created on demand and starts with none.
        Assert.Equal(5, PoolManager.instance!.FreeCount(PoolItemType.BulletHit));
        Assert.Equal(5, PoolManager.instance.FreeCount(PoolItemType.EnemyBlood));
        Assert.Equal(0, PoolManager.instance.FreeCount(PoolItemType.Papers));
        // Two kinds with five copies each make ten new objects, so the templates themselves do not
        // add to the count.
        Assert.Equal(before + 10, scope.Host.Host.ObjectCount);
        Assert.Empty(scope.Log.Errors); // kinds without a template are not preloaded
        var hit = PoolManager.SpawnObject(PoolItemType.BulletHit);
        Assert.True(hit!.ActiveSelf);
        // A quick run of kills has four bloods alive at once: none is made in the fight.
        for (int kill = 0; kill < 4; kill++) Assert.True(PoolManager.SpawnObject(PoolItemType.EnemyBlood)!.ActiveSelf);
        // One hit and four bloods are out, each within its five preloaded copies, so nothing new
        // had to be created.
        Assert.Equal(before + 10, scope.Host.Host.ObjectCount);
    }

    // A busy fight has more out at once than were ever free: when they all come back, the free list has room for them.
    [Theory]
    [InlineData(PoolItemType.Papers, 1)]
    [InlineData(PoolItemType.Papers, 9)]
    [InlineData(PoolItemType.BulletHit, 7)]
    [InlineData(PoolItemType.BulletHit, 17)]
    public void EveryCopyComesBackToAFreeListWithRoomForIt(PoolItemType kind, int outAtOnce)
    {
        using var scope = new PoolScope();
        PoolScope.Build([PoolScope.Timed(PoolItemType.Papers, "Papers"), PoolScope.Timed(PoolItemType.BulletHit, "Hit")]);
        // ToList forces the spawns and component lookups to happen now, before the byte count is
        // taken. A lazy query would run them inside the measured loop.
        var items = Enumerable.Range(0, outAtOnce).Select(_ => PoolManager.SpawnObject(kind)!.GetComponent<IPoolItem>()!).ToList();
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var item in items) item.ReturnToPool();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Whichever is larger wins: with 7 hits out, the five preloaded ones were used up and two
        // more made, so 7 come back; with 17 out it is 17. Papers are not preloaded, so their
        // count equals what was out.
        Assert.Equal(Math.Max(outAtOnce, kind == PoolItemType.BulletHit ? 5 : 0), PoolManager.instance!.FreeCount(kind));
        // Zero bytes means the free list does not grow during a return; its room has to be made
        // earlier, when copies are created.
        Assert.Equal(0, bytes);
    }

    [Theory]
    [InlineData(true, "PapersLow", true)]
    [InlineData(false, "Papers", false)]
    public void LowEffectsTemplatesReplaceAndAdd(bool lowEffects, string papersTemplate, bool dustSpawns)
    {
        using var scope = new PoolScope();
        // Has to be set before the pool is built, because the build chooses the templates. When
        // on, the second list replaces kinds found in the first and adds the others; when off, it
        // is ignored and Dust has no template.
        GlobalSettings.PerformanceLowEffects = lowEffects;
        PoolScope.Build([PoolScope.Timed(PoolItemType.Papers, "Papers")],
            [PoolScope.Timed(PoolItemType.Papers, "PapersLow"), PoolScope.Timed(PoolItemType.Dust, "DustLow")]);
        // Including "(Clone)" in the prefix keeps "Papers" from also matching "PapersLow(Clone)".
        Assert.StartsWith(papersTemplate + "(Clone)", PoolManager.SpawnObject(PoolItemType.Papers)!.Name);
        Assert.Equal(dustSpawns, PoolManager.SpawnObject(PoolItemType.Dust) != null);
    }

    [Fact]
    public void SpawnPlacesTheObject()
    {
        using var scope = new PoolScope();
        PoolScope.Build([PoolScope.Timed(PoolItemType.Papers, "Papers")]);
        var parent = new GameObject("Gun");
        // The parent is moved and turned so that placing the object at the world origin, or
        // without the parent's rotation, would give local values other than zero and identity.
        parent.Transform.Position = new Vector3(1, 2, 3);
        parent.Transform.EulerAngles = new Vector3(0, 90, 0);

        var flash = PoolManager.SpawnObject(PoolItemType.Papers, parent.Transform)!;
        Assert.Same(parent.Transform, flash.Transform.Parent);
        Assert.Equal(Vector3.Zero, flash.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, flash.Transform.LocalRotation);

        var rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0, 0);
        var hit = PoolManager.SpawnObject(PoolItemType.Papers, new Vector3(5, 0, -2), rotation)!;
        Assert.Equal(new Vector3(5, 0, -2), hit.Transform.Position);

        // Going back detaches it to the scene root where it is.
        var world = flash.Transform.Position;
        // Returning must cut the link to the parent, or the waiting object would be destroyed
        // along with it; its world position stays as it was.
        flash.GetComponent<IPoolItem>()!.ReturnToPool();
        Assert.Null(flash.Transform.Parent);
        Assert.Equal(world, flash.Transform.Position);
    }

    [Fact]
    public void ItemDestroyedWhileWaitingIsReportedAndReplaced()
    {
        using var scope = new PoolScope();
        PoolScope.Build([PoolScope.Timed(PoolItemType.Papers, "Papers")]);
        var a = PoolManager.SpawnObject(PoolItemType.Papers)!;
        a.GetComponent<IPoolItem>()!.ReturnToPool();
        // Destroys the object behind the pool's back, so the free list still holds a reference to
        // a dead object when the next spawn takes it.
        GameObject.DestroyImmediate(a);

        var b = PoolManager.SpawnObject(PoolItemType.Papers, Vector3.Zero, Quaternion.Identity);
        Assert.NotNull(b);
        Assert.NotSame(a, b);
        // The dead entry gives one report that names the kind, and the caller still gets a working
        // object.
        Assert.Equal(new[] { "PoolManager.SpawnObject;Papers" }, scope.Reports);
    }

    [Fact]
    public void DeInitEmptiesThePool()
    {
        using var scope = new PoolScope();
        // BulletHit is used because it is preloaded, so there are waiting copies for DeInit to
        // remove.
        var pool = PoolScope.Build([PoolScope.Timed(PoolItemType.BulletHit, "Hit")]);
        pool.DeInit();
        Assert.Null(PoolManager.instance);
        Assert.Equal(0, pool.FreeCount(PoolItemType.BulletHit));
        Assert.False(pool.HasPrototype(PoolItemType.BulletHit));
        // With no instance left, the static spawn returns null instead of throwing, so late
        // callers need a null check.
        Assert.Null(PoolManager.SpawnObject(PoolItemType.BulletHit));
    }

    [Fact]
    public void ShippedConfigLoadsAndNamesKindsByNameOrNumber()
    {
        using var scope = new PoolScope();
        // Loads the real config through the asset system, so a shipped file that no longer parses
        // fails here.
        Assert.NotNull(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        // Uses the same JSON options as the assets. The first entry names its kind by text and
        // carries a prefab path; the second gives only the number 23, which must read as
        // EnemyHitValue, so renumbering the enum would change what such entries mean.
        var config = System.Text.Json.JsonSerializer.Deserialize<PoolConfig>(
            """{"PoolItemInfos": [{"Type": "BulletHit", "Prefab": {"_path": "assets/Content/Prefabs/Hit.prefab"}}, {"Type": 23}], "LowPoolItems": []}""",
            AssetJson.Options)!;
        Assert.Equal(PoolItemType.BulletHit, config.PoolItemInfos[0].Type);
        Assert.Equal("assets/Content/Prefabs/Hit.prefab", config.PoolItemInfos[0].Prefab.GetPath());
        Assert.Equal(PoolItemType.EnemyHitValue, config.PoolItemInfos[1].Type);
    }
}
