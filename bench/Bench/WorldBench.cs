/*
 * Times two chain reactions inside one test host. Each pass builds its objects, runs a frame, sets
 * off one of them, throws if any object did not react, then destroys them all and runs another
 * frame before the next pass. Barrel and Crate build the objects, with spacing and radii chosen so
 * that a reaction can pass from neighbour to neighbour, and TweenStep moves the tweens forward as
 * frames run.
 */
using Chunkshot.Game;
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Gameplay.Explosions;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.Explosives;

namespace Chunkshot.Bench;

/// <summary>Cost of the world's chain reactions: one blast setting off a field of barrels, one shot waking a crate heap.</summary>
public sealed class WorldBench : IBenchmark
{
    public string Name => "world";
    public string Description => "a 6x6 barrel field chained from one blast (blast calls only, delays 0), and a 10x10 crate heap woken by one shot";

    public void Run(string[] args)
    {
        using var host = TestHost.Create();
        // Must be added before the barrel passes: a chained barrel waiting in a tween goes off
        // only when something steps the tweens.
        host.Host.AddSystem(new TweenStep());
        Chunkshot.Engine.Logging.Log.FilterLogType = Chunkshot.Engine.Logging.LogType.Error;
        var manager = new ExplosionManager(null);
        Measure.Run("barrel field 36, full chain", 3, 30, () =>
        {
            var barrels = new List<Explosive>();
            for (int x = 0; x < 6; x++)
                for (int z = 0; z < 6; z++)
                    barrels.Add(Barrel(new Vector3(x * 2f, 0.5f, 20f + z * 2f)));
            host.RunFrames(1);
            manager.ExplodeExplosive(barrels[0], bullet: true);
            // Chained barrels wait their delay in tweens; run until the field is gone.
            for (int i = 0; i < 200 && barrels.Any(b => !b.HasExploded); i++) host.RunFrames(1);
            // The frame cap turns a broken chain into this exception instead of an endless loop.
            if (barrels.Any(b => !b.HasExploded)) throw new InvalidOperationException("the chain stopped short");
            foreach (var b in barrels) GameObject.Destroy(b.GameObject);
            // Drops tweens still pending from this pass so they cannot run on into the next one.
            Tweens.KillAll();
            host.RunFrames(1);
        });
        Measure.Run("crate heap 100, one shot wakes all", 3, 30, () =>
        {
            var crates = new List<RigidbodyAnyActivated>();
            for (int x = 0; x < 10; x++)
                for (int y = 0; y < 10; y++)
                    crates.Add(Crate(new Vector3(x * 0.8f, y * 0.8f, 40f)));
            host.RunFrames(1);
            crates[0].Shoot(1f, crates[0].Transform.Position, Vector3.UnitZ);
            // No frame runs between the shot and this check, so the wake must spread through the
            // whole heap within the Shoot call.
            if (crates.Any(c => !c.IsActivated)) throw new InvalidOperationException("the heap did not wake whole");
            foreach (var c in crates) GameObject.Destroy(c.GameObject);
            host.RunFrames(1);
        });
    }

    private static Explosive Barrel(Vector3 at)
    {
        var go = new GameObject("Barrel") { Layer = Layers.Explosive };
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>().Size = new Vector3(0.7f, 1f, 0.7f);
        go.AddComponent<Rigidbody>().IsKinematic = true;
        var e = go.AddComponent<Explosive>();
        e.ExplosionRadius = 2.5f;
        e.ExplosionForce = 100f;
        e.ExplosionDelay = 0f;
        return e;
    }

    private static RigidbodyAnyActivated Crate(Vector3 at)
    {
        var go = new GameObject("Crate") { Layer = Layers.HardCustomInteraction };
        go.Transform.Position = at;
        go.AddComponent<BoxCollider>().Size = new Vector3(0.7f);
        var body = go.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var crate = go.AddComponent<RigidbodyAnyActivated>();
        crate._rigidbody = body;
        // Slightly more than the 0.8 grid step, so a crate's side and vertical neighbours lie
        // within reach centre to centre.
        crate._activationRadius = 0.9f;
        return crate;
    }

    // The level services step tweens each frame; chained blasts wait in them.
    private sealed class TweenStep : Chunkshot.Engine.Core.IEngineSystem
    {
        public void OnAfterUpdate() => Tweens.Step(Chunkshot.Engine.Core.Time.DeltaTime, Chunkshot.Engine.Core.Time.UnscaledDeltaTime);
    }
}
