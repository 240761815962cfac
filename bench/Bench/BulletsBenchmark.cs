/*
 * Measures what 200 flying bullets add to a headless frame. Run registers the content, builds a
 * random level with BuildLevel and SpawnEnemy, takes the bullets from the pool and launches them
 * with Send. Three measurements follow: bullets that hit things and are relaunched, bullets flying
 * above the props, and the same level with the bullets returned. The first and last are subtracted
 * to get the cost per bullet. They share one level, so their order matters.
 */
using Chunkshot.Game;
using System.Diagnostics;
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Debug.Showcase;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Bullets;
using Chunkshot.Game.Gameplay.Effects;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Config;

namespace Chunkshot.Bench;

/// <summary>
/// 200 player bullets sweeping their paths every frame through a level of 300 colliders and 30 enemies.
/// Bullets that end are sent again (from the pool's own object, as a new flight), so 200 are always flying.
/// </summary>
public sealed class BulletsBenchmark : IBenchmark
{
    private const int BulletCount = 200;

    public string Name => "bullets";
    public string Description => "200 bullets in flight with sweeps against 300 colliders and 30 enemies, per frame";

    public void Run(string[] args)
    {
        using var t = TestHost.Create();
        Chunkshot.Game.Meta.Skins.Content.SkinContent.Register();
        CombatTemplates.RegisterAll();
        ShowcaseSkins.Register();
        PoolManager.SetPoolConfig(Engine.Assets.Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        _ = new PoolManager(GlobalSettings.PerformanceLowEffects);
        // One seeded generator feeds the level, the enemies and the flights in turn, so an extra
        // draw anywhere changes everything placed after it.
        var random = new Random(11);
        BuildLevel(random);
        var enemies = new List<Enemy>();
        for (var i = 0; i < 30; i++) enemies.Add(SpawnEnemy(new Vector3(random.NextSingle() * 16f - 8f, 0, 8f + random.NextSingle() * 50f)));
        // Lets the enemies start up before the first bullet is sent.
        t.RunFrames(3);
        var bullets = new BulletController[BulletCount];
        for (var i = 0; i < BulletCount; i++)
        {
            bullets[i] = PoolManager.SpawnObject(PoolItemType.PlayerPistolBullet)!.GetComponent<BulletController>()!;
            Send(bullets[i], random);
        }
        var hitFrames = 0;
        void Frame()
        {
            t.Host.RunFrame();
            foreach (var b in bullets)
            {
                // A flight has ended when its object is inactive or the bullet is marked dead.
                if (b.GameObject.ActiveSelf && !b.Dead) continue;
                hitFrames++;
                // The same controller is prepared and sent again without going through
                // SpawnObject, so the array keeps its 200 bullets throughout.
                b.PrepareSpawn();
                Send(b, random);
            }
        }
        for (var i = 0; i < 120; i++) Frame();
        // Drops the relaunches of the 120 untimed frames from the count printed below.
        hitFrames = 0;
        var frame = Measure.Run($"frame with {BulletCount} bullets in flight", 60, 600, Frame);
        Console.WriteLine($"flights ended and sent again over the run: {hitFrames}");
        // The flight itself: 200 long-lived bullets sweeping through the level's upper air, nothing ending.
        foreach (var b in bullets)
        {
            // The start height is 3.5 to 4.5. A prop's centre is below 2.5 and its half height
            // below 0.75, so its top stays under 3.25 and these bullets clear it.
            var from = new Vector3(random.NextSingle() * 18f - 9f, 3.5f + random.NextSingle(), random.NextSingle() * 10f);
            b.Transform.Position = from;
            b.Init(new Vector3(random.NextSingle() - 0.5f, 0f, 20f), 5f, 100, true, 1f, 1f, 1f, false);
            // Long enough that the bullets do not expire while they are being timed.
            b.LifeTime = 1000f;
        }
        Measure.Run($"frame with {BulletCount} bullets sweeping, no flight ending", 30, 300, () => t.Host.RunFrame());
        // The bullets must leave play before the empty frame is timed, or their cost would cancel
        // out of the subtraction.
        foreach (var b in bullets) b.ReturnToPool();
        var empty = Measure.Run("the same frame with no bullet in flight", 60, 600, () => t.Host.RunFrame());
        // Uses the first measurement, so relaunching is part of the share. A difference of 1 ms
        // would be 5 us for each of the 200 bullets.
        Console.WriteLine($"bullets' share of a frame: median {frame.median - empty.median:F3} ms " +
                          $"({(frame.median - empty.median) * 1000.0 / BulletCount:F2} us per bullet)");
        Console.WriteLine($"enemies still standing (fake damage): {enemies.Count(e => e.IsAlive)} of {enemies.Count}");
    }

    private static void Send(BulletController bullet, Random random)
    {
        // Bullets start in the first 10 m and aim at a random point on the plane z = 60, so they
        // cross the area with the props and enemies.
        var from = new Vector3(random.NextSingle() * 18f - 9f, 0.4f + random.NextSingle() * 1.6f, random.NextSingle() * 10f);
        var to = new Vector3(random.NextSingle() * 18f - 9f, 0.4f + random.NextSingle() * 1.6f, 60f);
        bullet.Transform.Position = from;
        bullet.Init(Vector3.Normalize(to - from) * 45f, 5f, 100, true, 1f, 1f, 1f, false);
    }

    private static Enemy SpawnEnemy(Vector3 at)
    {
        var go = new GameObject("Enemy") { Layer = Layers.Enemy };
        go.Transform.Position = at;
        go.Transform.Rotation = Rotations.Euler(0, 180f, 0);
        // Kept inactive while the component is added, so the gravity setting is in place before
        // the enemy first becomes active.
        go.SetActive(false);
        var enemy = go.AddComponent<Enemy>();
        enemy._isKillByGravity = false;
        go.SetActive(true);
        enemy.Activate();
        return enemy;
    }

    /// <summary>Floors, walls, crates and soft props over a 20 m x 60 m stretch: 300 colliders.</summary>
    private static void BuildLevel(Random random)
    {
        // Six slabs, 10 m long and 1 m thick, centred at -0.5: the floor's top lies at height 0
        // and covers z from 0 to 60. With the 294 props below that makes 300 colliders.
        for (var i = 0; i < 6; i++) Box(new Vector3(0, -0.5f, i * 10f + 5f), new Vector3(20, 1, 10), Layers.Hard);
        for (var i = 0; i < 294; i++)
        {
            var at = new Vector3(random.NextSingle() * 18f - 9f, random.NextSingle() * 2f + 0.5f, random.NextSingle() * 60f);
            var size = new Vector3(0.3f + random.NextSingle() * 1.2f, 0.3f + random.NextSingle() * 1.2f, 0.3f + random.NextSingle() * 1.2f);
            var layer = (i % 3) switch { 0 => Layers.HardCustomInteraction, 1 => Layers.SoftCustomInteraction, _ => Layers.Hard };
            Box(at, size, layer).Transform.Rotation = Rotations.Euler(0, random.NextSingle() * 90f, 0);
        }
        // The props are turned after their colliders were added, so the transforms are passed to
        // the physics once everything is in place.
        Physics.SyncTransforms();
    }

    private static GameObject Box(Vector3 at, Vector3 size, int layer)
    {
        var go = new GameObject("Prop") { Layer = layer };
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }
}
