using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Chunks.Prefabs.World;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;
using Chunkshot.Game.World.Explosives;
using Chunkshot.Game.World.Glass;
using Chunkshot.Game.World.Killing;
using Chunkshot.Game.Tests.World;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>The world props placed by the classic chunks: they load from the shipped files and behave as built.</summary>
public class WorldTemplateTests
{
    [Theory]
    [InlineData("Street_Middle_03", 2, new[] { WorldPrefabs.Bus, WorldPrefabs.VendingMachine, WorldPrefabs.TrafficCone, WorldPrefabs.Litter })]
    [InlineData("Street_Middle_04", 2, new[] { WorldPrefabs.GasStation, WorldPrefabs.BreakableGlass, "Chunks/Explosives/PropaneTank" })]
    [InlineData("Tower_Middle_03", 4, new[] { WorldPrefabs.LooseCrate, WorldPrefabs.FallingBeam })]
    [InlineData("Street_Middle_01", 3, new[] { WorldPrefabs.DestructibleCar })]
    [InlineData("Street_Middle_02", 3, new[] { WorldPrefabs.TankerTruck })]
    public void A_shipped_chunk_with_world_props_resolves_every_template_it_names(string chunk, int hitTargets, string[] expected)
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var file = Chunkshot.Game.Chunks.ChunkSaveSystem.ChunkFile.Parse(chunk, ChunkCorpus.Built(chunk));
        var named = file.Transforms.Where(t => t.PrefabId != 0).Select(t => t.PrefabId).Distinct().ToList();
        Assert.All(named, id => Assert.True(scope.Config.TryGetPrefab(id) != null, $"template id {id} resolves to nothing"));
        var paths = named.Select(id => scope.Config.GetEntry(id)!.Path).ToHashSet();
        Assert.Superset(expected.ToHashSet(), paths);

        var root = scope.Read(ChunkCorpus.Built(chunk), chunk);
        scope.Host.RunFrames(2);
        Assert.Empty(scope.Log.Errors);
        Assert.NotNull(root.GetComponent<PatternController>());
        // Bullets and blasts find the props through their contracts on the loaded objects.
        var targets = new List<IHitTarget>();
        root.GetComponentsInChildren(targets, includeInactive: true);
        Assert.Equal(hitTargets, targets.Count);
    }

    [Fact]
    public void Instances_keep_their_links_inside_themselves()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var first = Templates.Instantiate(WorldPrefabs.VendingMachine)!;
        var second = Templates.Instantiate(WorldPrefabs.VendingMachine)!;
        var stages = second.GetComponent<StageObject>()!;
        Assert.All(stages._data, d => Assert.True(d.Transform.IsChildOf(second.Transform)));
        var swap = Assert.IsType<SwitchObjectAction>(Assert.Single(stages._data[2].StageActions));
        Assert.True(swap._objectToEnable!.Transform.IsChildOf(second.Transform));
        var glass = Templates.Instantiate(WorldPrefabs.BreakableGlass)!.GetComponent<ActivatedGlass>()!;
        Assert.True(glass._destroyer!.Transform.IsChildOf(glass.Transform));
        var bus = Templates.Instantiate(WorldPrefabs.Bus)!.GetComponent<Bus>()!;
        Assert.True(bus._fakeExplosion!.Transform.IsChildOf(bus.Transform));
        Assert.NotSame(first.GetComponent<StageObject>()!._data[0], stages._data[0]);
    }

    [Fact]
    public void The_vending_machine_sparks_then_breaks_by_running_totals()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var machine = Templates.Instantiate(WorldPrefabs.VendingMachine)!;
        var stages = machine.GetComponent<StageObject>()!;
        var intact = machine.Transform.Find("Intact")!.GameObject;
        var broken = machine.Transform.Find("Broken")!.GameObject;
        var seen = new List<(int Stage, bool Broken)>();
        for (int shot = 1; shot <= 7; shot++)
        {
            stages.Shoot(1f, machine.Transform.Position, Vector3.UnitZ);
            seen.Add((stages.CurrentStage, broken.ActiveSelf));
        }
        Assert.Equal(new[] { (0, false), (1, false), (1, false), (1, false), (1, false), (2, true), (2, true) }, seen);
        Assert.False(intact.ActiveSelf);
    }

    [Fact]
    public void A_shot_pane_breaks_only_once_its_chunk_armed_it()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        bool glassOn = GlobalSettings.GlassEnabled, half = GlobalSettings.PerformanceHalfPieces;
        GlobalSettings.GlassEnabled = true;
        GlobalSettings.PerformanceHalfPieces = false;
        try
        {
            var pane = Templates.Instantiate(WorldPrefabs.BreakableGlass)!;
            var glass = pane.GetComponent<ActivatedGlass>()!;
            var destroyer = pane.GetComponent<GlassDestroyer>()!;
            scope.Host.RunFrames(1);
            glass.Init();
            destroyer.Shoot(5f, pane.Transform.Position, Vector3.UnitZ);
            Assert.False(destroyer.IsBroken);

            glass.ImmediatelyEnable();
            glass.Enable();
            scope.Host.RunFrames(2);
            destroyer.Shoot(5f, pane.Transform.Position, Vector3.UnitZ);

            Assert.True(destroyer.IsBroken);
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
        GlobalEventDispatcher.Instance.Clear();
        var requested = new List<Explosive>();
        GlobalEventDispatcher.Instance.AddListener<ShouldExplodeEvent>(e => requested.AddRange(e.Explosives));
        try
        {
            var bus = Templates.Instantiate(WorldPrefabs.Bus)!.GetComponent<Bus>()!;
            var station = Templates.Instantiate(WorldPrefabs.GasStation)!.GetComponent<GasStation>()!;
            for (int i = 0; i < 5; i++) bus.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
            Assert.Empty(requested);
            bus.Shoot(1f, Vector3.Zero, Vector3.UnitZ);
            station.Explode(bus._fakeExplosion!, 10f);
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
        var crates = new[] { new Vector3(10f, 0, 0), new Vector3(10.85f, 0, 0), new Vector3(10.4f, 0.8f, 0), new Vector3(14f, 0, 0) }
            .Select(p =>
            {
                var c = Templates.Instantiate(WorldPrefabs.LooseCrate)!;
                c.Transform.Position = p;
                return c.GetComponent<RigidbodyAnyActivated>()!;
            }).ToArray();
        scope.Host.RunFrames(2);

        beam.GetComponent<IHitTarget>()!.Shoot(1f, beam.Transform.Position, Vector3.UnitZ);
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
        floor.Transform.Position = new Vector3(0f, -0.1f, 0f);
        var (enemy, limb) = TestCharacter.Make("Under", new Vector3(0f, 0.9f, 0f), Layers.Enemy);
        ((BoxCollider)limb).Size = new Vector3(0.5f, 1.8f, 0.5f);
        var beam = Templates.Instantiate(WorldPrefabs.FallingBeam)!;
        beam.Transform.Position = new Vector3(0f, 3.2f, 0f);
        scope.Host.RunFrames(3);
        Assert.False(enemy.IsKilled);

        beam.GetComponent<IHitTarget>()!.Shoot(1f, beam.Transform.Position, Vector3.UnitZ);
        scope.Host.RunFrames(60);

        Assert.True(enemy.IsKilled);
        Assert.Contains("Explode Squashed 1000", enemy.Calls);
    }

    [Fact]
    public void Shooting_the_tankers_tank_wrecks_the_truck_and_shatters_its_windows()
    {
        using var combat = new Chunkshot.Game.Tests.Gameplay.CombatScope();
        ClassicChunkPrefabs.Register();
        var truck = Templates.Instantiate(WorldPrefabs.TankerTruck)!;
        truck.Transform.Position = new Vector3(0f, 0f, 12f);
        var car = truck.GetComponent<DestructibleTruckCar>()!;
        combat.Frames(2);
        Assert.True(car.IsAlive);

        new Chunkshot.Game.Gameplay.Explosions.ExplosionManager(combat.Camera).ExplodeExplosive(car._truckExplosive!, bullet: false);
        combat.Frames(2);

        Assert.True(car.IsKilled);
        Assert.True(truck.Transform.Find("Wreck")!.GameObject.ActiveSelf);
        Assert.All(car._carGlasses, g => Assert.False(g.GameObject.ActiveSelf));
    }
}
