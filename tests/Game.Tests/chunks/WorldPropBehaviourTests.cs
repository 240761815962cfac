/*
 * Plays single world props through their reactions to shots and blasts and checks the state they
 * end in. A ChunkScope or CombatScope supplies the host, templates are instantiated directly
 * without loading a chunk, and frames are run between the action and the asserts. Two of the tests
 * touch shared static state, the global settings and the event dispatcher, and put it back or
 * clear it in a finally block.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Chunks.Prefabs.World;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Glass;
using Chunkshot.Game.World.Killing;
using Chunkshot.Game.Tests.World;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>The world templates in play: panes, staged street props, the falling beam and the tanker.</summary>
public class WorldPropBehaviourTests
{
    [Fact]
    public void A_shot_pane_breaks_only_once_its_chunk_armed_it()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        // Both settings are static, so their values are kept here and restored in the finally
        // block even when an assert throws.
        bool glassOn = GlobalSettings.GlassEnabled, half = GlobalSettings.PerformanceHalfPieces;
        GlobalSettings.GlassEnabled = true;
        GlobalSettings.PerformanceHalfPieces = false;
        try
        {
            var pane = Templates.Instantiate(WorldPrefabs.BreakableGlass)!;
            var glass = pane.GetComponent<ActivatedGlass>()!;
            var destroyer = pane.GetComponent<GlassDestroyer>()!;
            scope.Host.RunFrames(1);
            // Init alone does not arm the pane: the shot that follows must leave it whole.
            glass.Init();
            destroyer.Shoot(5f, pane.Transform.Position, Vector3.UnitZ);
            Assert.False(destroyer.IsBroken);

            // Arming takes both calls, and two frames are run before the second shot.
            glass.ImmediatelyEnable();
            glass.Enable();
            scope.Host.RunFrames(2);
            destroyer.Shoot(5f, pane.Transform.Position, Vector3.UnitZ);

            Assert.True(destroyer.IsBroken);
            // Twelve pieces is the count with PerformanceHalfPieces off, which is why the test
            // sets that flag itself.
            Assert.Equal(12, destroyer.Pieces.Count);
            Assert.True(pane.Transform.Find("Pieces")!.GameObject.ActiveSelf);
            Assert.False(pane.Transform.Find("FullGlass")!.GameObject.ActiveSelf);
        }
        finally
        {
            GlobalSettings.GlassEnabled = glassOn;
            GlobalSettings.PerformanceHalfPieces = half;
        }
    }

    [Fact]
    public void Staged_street_props_ask_for_their_stand_by_blast_when_wrecked()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        // The dispatcher is a shared instance. Clearing it first drops listeners left from
        // elsewhere, and it must come before AddListener or it would drop this one too.
        GlobalEventDispatcher.Instance.Clear();
        var requested = new List<Explosive>();
        GlobalEventDispatcher.Instance.AddListener<ShouldExplodeEvent>(e => requested.AddRange(e.Explosives));
        try
        {
            var bus = Templates.Instantiate(WorldPrefabs.Bus)!.GetComponent<Bus>()!;
            var station = Templates.Instantiate(WorldPrefabs.GasStation)!.GetComponent<GasStation>()!;
            // Five shots of 1 must request nothing; the sixth, below, wrecks the bus and requests
            // its blast.
            for (int i = 0; i < 5; i++) bus.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
            Assert.Empty(requested);
            bus.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
            // The station is set off by an explosion and not by shots; the bus's own stand-by
            // explosive serves as the source.
            station.Explode(bus._fakeExplosion!, 10f);
            // The order counts as well: the bus asked first, the station second, and neither asked
            // twice.
            Assert.Equal(new[] { bus._fakeExplosion, station._fakeExplosion }, requested);
            Assert.True(bus.IsWrecked);
            Assert.True(station.IsKilled);
        }
        finally
        {
            GlobalEventDispatcher.Instance.Clear();
        }
    }

    [Fact]
    public void A_shot_beam_falls_and_its_crate_neighbours_wake_together()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var beam = Templates.Instantiate(WorldPrefabs.FallingBeam)!;
        beam.Transform.Position = new Vector3(0, 3f, 0);
        // The first two crates stand 0.85 apart and the third rests 0.8 higher between them, so
        // they form one pile. The fourth is over 3 metres from its nearest neighbour and must stay
        // asleep.
        var crates = new[] { new Vector3(10f, 0, 0), new Vector3(10.85f, 0, 0), new Vector3(10.4f, 0.8f, 0), new Vector3(14f, 0, 0) }
            .Select(p =>
            {
                var c = Templates.Instantiate(WorldPrefabs.LooseCrate)!;
                c.Transform.Position = p;
                return c.GetComponent<RigidbodyAnyActivated>()!;
            }).ToArray();
        scope.Host.RunFrames(2);

        beam.GetComponent<IHitTarget>()!.Shoot(1f, beam.Transform.Position, Vector3.UnitZ);
        // One crate is shot; the other two in the pile have to wake through their neighbour within
        // the 20 frames.
        crates[0].Shoot(1f, crates[0].Transform.Position, Vector3.UnitZ);
        scope.Host.RunFrames(20);

        Assert.True(beam.Transform.Position.Y < 3f - 0.5f, $"beam at {beam.Transform.Position}");
        Assert.Equal(new[] { true, true, true, false }, crates.Select(c => c.IsActivated));
        Assert.NotNull(beam.GetComponent<KillingRigidbody>());
    }

    [Fact]
    public void A_shot_beam_crushes_the_enemy_standing_under_it()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var floor = new GameObject("Floor") { Layer = Layers.Hard, Tag = "Floor" };
        floor.AddComponent<BoxCollider>().Size = new Vector3(10f, 0.2f, 10f);
        // Half the 0.2 thickness below zero puts the floor's top at y 0, where the enemy's 1.8 box
        // centred on 0.9 stands.
        floor.Transform.Position = new Vector3(0f, -0.1f, 0f);
        var (enemy, limb) = TestCharacter.Make("Under", new Vector3(0f, 0.9f, 0f), Layers.Enemy);
        ((BoxCollider)limb).Size = new Vector3(0.5f, 1.8f, 0.5f);
        var beam = Templates.Instantiate(WorldPrefabs.FallingBeam)!;
        beam.Transform.Position = new Vector3(0f, 3.2f, 0f);
        scope.Host.RunFrames(3);
        // The enemy must still live with the beam hanging above him, which proves that the fall
        // kills him and not the beam's mere presence.
        Assert.False(enemy.IsKilled);

        beam.GetComponent<IHitTarget>()!.Shoot(1f, beam.Transform.Position, Vector3.UnitZ);
        scope.Host.RunFrames(60);

        Assert.True(enemy.IsKilled);
        Assert.Contains("Explode Squashed 1000", enemy.Calls);
    }

    [Fact]
    public void Shooting_the_tankers_tank_wrecks_the_truck_and_shatters_its_windows()
    {
        // This test needs the combat scope for its camera, and registers the classic templates
        // itself before instantiating the truck.
        using var combat = new Chunkshot.Game.Tests.Gameplay.CombatScope();
        ClassicChunkPrefabs.Register();
        var truck = Templates.Instantiate(WorldPrefabs.TankerTruck)!;
        truck.Transform.Position = new Vector3(0f, 0f, 12f);
        var car = truck.GetComponent<DestructibleTruckCar>()!;
        combat.Frames(2);
        Assert.True(car.IsAlive);

        // The truck's own explosive is handed straight to the manager, marked as not set off by a
        // bullet, so the test starts at the blast and skips the shot.
        new Chunkshot.Game.Gameplay.Explosions.ExplosionManager(combat.Camera).ExplodeExplosive(car._truckExplosive!, bullet: false);
        combat.Frames(2);

        Assert.True(car.IsKilled);
        Assert.True(truck.Transform.Find("Wreck")!.GameObject.ActiveSelf);
        Assert.All(car._carGlasses, g => Assert.False(g.GameObject.ActiveSelf));
    }
}
