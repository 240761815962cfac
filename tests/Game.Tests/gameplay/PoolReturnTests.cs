/*
 * Checks that pooled combat objects are ready at the start, come out of the pool and return to it.
 * Bullets are fired at three kinds of target and effects are left to play out, and the pool's free
 * count before and after shows whether the object came back. The last tests compare the pool
 * configuration with the templates. Every case makes a new CombatScope, and PoolManager.instance
 * is read only while one is open.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Effects;

namespace Chunkshot.Game.Tests.Gameplay;

public class PoolReturnTests
{
    public static TheoryData<PoolItemType> BulletKinds()
    {
        var data = new TheoryData<PoolItemType>();
        // The kinds come from the template list, so a kind added there is tested without a change
        // here.
        foreach (var kind in BulletTemplates.Kinds) data.Add(kind);
        return data;
    }

    public static TheoryData<PoolItemType> EffectKinds()
    {
        var data = new TheoryData<PoolItemType>();
        foreach (var kind in EffectTemplates.Kinds) data.Add(kind);
        return data;
    }

    /// <summary>What the enemies' first shots take is made with the level, not in the frame of the shot.</summary>
    [Theory]
    [InlineData(PoolItemType.EnemyPistolBullet)]
    [InlineData(PoolItemType.EnemyPistolShootEffect)]
    [InlineData(PoolItemType.EnemyHealthBar)]
    public void TheEnemiesFirstShotsFindTheirItemsWaitingInThePool(PoolItemType kind)
    {
        using var scope = new CombatScope();
        var pool = PoolManager.instance!;
        int waiting = pool.FreeCount(kind);
        Assert.True(waiting >= 4, $"{kind}: {waiting} waiting at the start");
        var taken = Enumerable.Range(0, 4).Select(_ => PoolManager.SpawnObject(kind)).ToList();
        Assert.All(taken, Assert.NotNull);
        // A fall of exactly four shows that the items were taken from the waiting ones; items made
        // on demand would leave the count higher.
        Assert.Equal(waiting - 4, pool.FreeCount(kind));
    }

    /// <summary>Into a wall, at a character, or into the open: each kind goes back to the pool in the end.</summary>
    [Theory]
    [MemberData(nameof(BulletKinds))]
    public void EveryBulletKindGoesBackToThePoolWhereverItEnds(PoolItemType kind)
    {
        foreach (var target in new[] { "wall", "enemy", "open" })
        {
            // Each target gets its own arena, so bullets and counts of one round can't reach the
            // next.
            using var scope = new CombatScope();
            scope.Floor();
            if (target == "wall") scope.Wall(6f);
            var enemy = target == "enemy" ? scope.Enemy(new Vector3(0, 0, 7f)) : null;
            scope.Frames(2);
            // Kinds the level preloads wait in the pool already: the one taken must come back to them.
            var waiting = PoolManager.instance!.FreeCount(kind);
            var obj = PoolManager.SpawnObject(kind)!;
            obj.Transform.Position = new Vector3(0, 1f, 0);
            var aim = enemy != null ? CombatScope.Chest(enemy) : new Vector3(0, 1.2f, 10f);
            // The two controllers are started differently: an enemy bullet gets a speed and a
            // target transform, so an object is made at the aim point, while a player bullet gets
            // a direction multiplied by 40.
            if (obj.GetComponent<EnemyBulletController>() is { } enemyBullet)
                enemyBullet.Init(30f, new GameObject("Target") { Transform = { Position = aim } }.Transform, null, 0f, 1f);
            else obj.GetComponent<BulletController>()!.Init(Vector3.Normalize(aim - obj.Transform.Position) * 40f, 5f, 50, false, 1f, 1f, 1f, false);
            // A laser has to be told to stop after its time in play; kinds without that controller
            // give null and skip the call. The six seconds that follow leave room for every kind
            // to end.
            scope.Seconds(1.2f);
            (obj.GetComponent<BulletControllerLaser>())?.Stop();
            scope.Seconds(6f);
            Assert.False(obj.ActiveSelf, $"{kind} toward the {target} is still out");
            // A kind with none waiting is made by the spawn and leaves 1 behind when it returns; a
            // kind with 4 waiting goes to 3 and back to 4.
            Assert.Equal(Math.Max(1, waiting), PoolManager.instance!.FreeCount(kind));
            scope.AssertNoErrors();
        }
    }

    [Theory]
    [MemberData(nameof(EffectKinds))]
    public void EveryEffectKindPlaysAndGoesBackToThePool(PoolItemType kind)
    {
        using var scope = new CombatScope();
        var before = PoolManager.instance!.FreeCount(kind);
        var effect = PoolManager.SpawnObject(kind, new Vector3(0, 1, 5), System.Numerics.Quaternion.Identity)!;
        scope.Frames(3);
        var combat = effect.GetComponent<CombatEffect>()!;
        Assert.Contains(combat.ParticleSystems, p => p.IsAlive());
        scope.Seconds(4f);
        Assert.False(effect.ActiveSelf);
        // Counted as for bullets: at least one is free afterwards, and never more than were
        // waiting if there were some.
        Assert.Equal(Math.Max(before, 1), PoolManager.instance.FreeCount(kind));
    }

    [Theory]
    [InlineData(PoolItemType.EnemyHealthBar)]
    [InlineData(PoolItemType.EnemyHitValue)]
    public void BarsAndNumbersComeFromThePoolConfiguration(PoolItemType kind)
    {
        using var scope = new CombatScope();
        Assert.True(PoolManager.instance!.HasPrototype(kind));
        Assert.NotNull(PoolManager.SpawnObject(kind));
    }

    [Fact]
    public void ThePoolConfigurationListsEveryPooledCombatTemplateAtItsPath()
    {
        using var scope = new CombatScope();
        var config = Engine.Assets.Assets.Load<PoolConfig>(PoolConfig.AssetPath)!;
        // Prefab paths are turned into resource paths so that they can be compared with the
        // template paths. ToDictionary throws on a repeated key, so a kind listed twice fails the
        // test as well.
        var listed = config.PoolItemInfos.ToDictionary(i => i.Type, i => Chunkshot.Game.Core.Utils.ObjectLink<GameObject>.ResourcePath(i.Prefab.GetPath()));
        // The check runs one way, from templates to configuration: an entry without a combat
        // template goes unnoticed.
        foreach (var (type, path) in CombatTemplates.PooledPaths())
        {
            Assert.True(listed.TryGetValue(type, out var at), $"{type} is not in the pool configuration");
            Assert.Equal(path, at);
            Assert.NotNull(Templates.Get(path)?.GetComponent<IPoolItem>());
        }
    }
}
