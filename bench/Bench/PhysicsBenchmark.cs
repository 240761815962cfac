/*
 * Measures physics on one world that changes as the run goes on, so the order of the measurements
 * matters. Static boxes and falling crates are built and synced, then steps let the crates pile up
 * before the ray, sphere and overlap queries run against them. Later steps time the settling and
 * the aftermath of a blast. The chunk build comes last because it adds 300 more bodies, which
 * would weigh on anything timed after it.
 */
using System.Diagnostics;
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;

namespace Chunkshot.Bench;

/// <summary>Queries and steps against a level of 300 static and 100 dynamic bodies.</summary>
public sealed class PhysicsBenchmark : IBenchmark
{
    public string Name => "physics";
    public string Description => "rays, sweeps, overlaps and steps against 300 static + 100 dynamic bodies; chunk-like builds";

    public void Run(string[] args)
    {
        // Started before the host is created, so the figure covers the host as well as the world.
        var created = Stopwatch.StartNew();
        using var t = TestHost.Create(o => o.HeadlessFrameDelta = 0.02f);
        var world = PhysicsWorld.Obtain()!;
        Console.WriteLine($"first world (with warm-up): {created.Elapsed.TotalMilliseconds:F1} ms");
        var random = new Random(7);
        var build = Stopwatch.StartNew();
        BuildLevel(random);
        var dynamic = DropBodies(random);
        // Hands the placed transforms to the physics world, so its cost belongs to the build time.
        Physics.SyncTransforms();
        Console.WriteLine($"building {world.BodyCount} bodies and syncing: {build.Elapsed.TotalMilliseconds:F1} ms");

        var rays = new Ray[1000];
        for (var i = 0; i < rays.Length; i++)
        {
            // From a camera above and behind the level, toward points spread over it.
            var target = new Vector3(random.NextSingle() * 20f - 10f, random.NextSingle() * 3f, random.NextSingle() * 60f);
            var origin = new Vector3(0, 8, -6);
            rays[i] = new Ray(origin, target - origin);
        }
        var hits = 0;
        // No warm-up, since each step moves the simulation on: the 120 timed steps are the first
        // 2.4 seconds of the fall.
        Measure.Run("step, 100 dynamic falling and piling", 0, 120, () => world.Step(0.02f));
        Measure.Run("1,000 ray casts (nearest)", 20, 200, () =>
        {
            // Reset in each repetition, so the count printed below is for one pass over the rays
            // and not the sum of all passes.
            hits = 0;
            foreach (var r in rays)
                if (Physics.Raycast(r, out _, 100f)) hits++;
        });
        Console.WriteLine($"rays that hit: {hits} of {rays.Length}");
        // Shared by all the rays and overwritten by each; its length caps the hits stored for one
        // ray at 16.
        var buffer = new RaycastHit[16];
        Measure.Run("1,000 ray casts (all hits into a buffer)", 20, 200, () =>
        {
            foreach (var r in rays) Physics.RaycastNonAlloc(r, buffer, 100f);
        });
        Measure.Run("1,000 sphere casts r=0.1 (nearest)", 5, 50, () =>
        {
            foreach (var r in rays) Physics.SphereCast(r, 0.1f, out _, 100f);
        });
        var colliders = new Collider[32];
        Measure.Run("1,000 overlap spheres r=1", 5, 50, () =>
        {
            foreach (var r in rays) Physics.OverlapSphereNonAlloc(r.GetPoint(10f), 1f, colliders);
        });
        // Counted before the steps, because bodies may fall asleep during them and sleeping ones
        // make a step cheaper.
        var awake = dynamic.Count(rb => !rb.IsSleeping);
        Measure.Run($"step, settling ({awake} of 100 awake at start)", 0, 200, () => world.Step(0.02f));
        // Pushes the crates apart again, so the next steps measure moving bodies and not a settled
        // pile.
        foreach (var rb in dynamic) rb.AddExplosionForce(400f, new Vector3(0, 0, 30), 40f, 1f, ForceMode.Impulse);
        Measure.Run("step, 100 dynamic after a blast", 0, 60, () => world.Step(0.02f));
        MeasureChunkBuild(random);
    }

    /// <summary>Chunks are built from templates: copies arrive with their sizes set and are placed, then synced once.</summary>
    private static void MeasureChunkBuild(Random random)
    {
        // The size is set once on the template, so the timed loop below covers only copying,
        // placing and the single sync.
        var template = Templates.BuildDetached(() =>
        {
            var prop = new GameObject("prop") { Layer = 18 };
            prop.AddComponent<BoxCollider>().Size = new Vector3(1, 2, 1);
            return prop;
        });
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < 300; i++)
            GameObject.Instantiate(template, new Vector3(random.NextSingle() * 18f - 9f, 1f, random.NextSingle() * 60f), Quaternion.Identity);
        Physics.SyncTransforms();
        Console.WriteLine($"instantiating 300 more static props from a template and syncing: {watch.Elapsed.TotalMilliseconds:F1} ms");
    }

    /// <summary>Floors, walls and props of a 20 m x 60 m stretch: 300 static colliders.</summary>
    private static void BuildLevel(Random random)
    {
        // Six slabs, each 10 long, cover z 0 to 60 with their tops at y = 0; with the 294 props
        // they make 300 colliders.
        for (var i = 0; i < 6; i++)
            Box($"floor{i}", new Vector3(0, -0.5f, i * 10f + 5f), new Vector3(20, 1, 10), 18);
        for (var i = 0; i < 294; i++)
        {
            var at = new Vector3(random.NextSingle() * 18f - 9f, random.NextSingle() * 2f + 0.5f, random.NextSingle() * 60f);
            var size = new Vector3(0.3f + random.NextSingle() * 2f, 0.3f + random.NextSingle() * 2f, 0.3f + random.NextSingle() * 2f);
            // Every third prop goes on layer 20, which gives 98 of the 294; the rest share layer
            // 18 with the floors.
            Box($"prop{i}", at, size, i % 3 == 0 ? 20 : 18).Transform.Rotation = Rotations.Euler(0, random.NextSingle() * 90f, 0);
        }
    }

    private static List<Rigidbody> DropBodies(Random random)
    {
        var list = new List<Rigidbody>();
        for (var i = 0; i < 100; i++)
        {
            // Starts above the props: a prop's top stays below 2.5 + 1.15 = 3.65, and the lowest
            // ball reaches down to 4 - 0.35 = 3.65. The x and z ranges keep the crates over the
            // floor.
            var at = new Vector3(random.NextSingle() * 16f - 8f, 4f + random.NextSingle() * 6f, random.NextSingle() * 58f + 1f);
            var go = new GameObject($"crate{i}") { Layer = 16 };
            go.Transform.Position = at;
            // Alternates shapes, giving 50 boxes and 50 balls.
            if (i % 2 == 0) go.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.6f, 0.6f);
            else go.AddComponent<SphereCollider>().Radius = 0.35f;
            list.Add(go.AddComponent<Rigidbody>());
        }
        return list;
    }

    /// <summary>
    /// Returns the collider so that the caller can go on to turn the box, as the props do and the
    /// floors do not.
    /// </summary>
    private static BoxCollider Box(string name, Vector3 at, Vector3 size, int layer)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = at;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }
}
