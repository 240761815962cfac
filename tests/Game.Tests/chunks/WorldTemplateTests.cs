using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs.World;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;
using Chunkshot.Game.World.Glass;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>The world props placed by the classic chunks: they load from the shipped files and keep their links.</summary>
public class WorldTemplateTests
{
    [Theory]
    [InlineData("Street_Middle_03", 5, new[] { WorldPrefabs.Bus, WorldPrefabs.VendingMachine, WorldPrefabs.TrafficCone, WorldPrefabs.Litter,
        WorldPrefabs.HangingBillboard, WorldPrefabs.CashMachine, WorldPrefabs.ShopSign })]
    [InlineData("Street_Middle_04", 2, new[] { WorldPrefabs.GasStation, WorldPrefabs.BreakableGlass, "Chunks/Explosives/PropaneTank" })]
    [InlineData("Tower_Middle_03", 4, new[] { WorldPrefabs.LooseCrate, WorldPrefabs.FallingBeam })]
    [InlineData("Street_Middle_01", 9, new[] { WorldPrefabs.DestructibleCar, WorldPrefabs.Statue, WorldPrefabs.Hydrant,
        WorldPrefabs.AirConditioner, WorldPrefabs.WallClock, WorldPrefabs.Armchair })]
    [InlineData("Street_Middle_02", 3, new[] { WorldPrefabs.TankerTruck, WorldPrefabs.Mailbox })]
    [InlineData("Street_Entrance_01", 1, new[] { WorldPrefabs.Transformer })]
    [InlineData("Street_Middle_04", 2, new[] { WorldPrefabs.Fountain, WorldPrefabs.Kiosk, WorldPrefabs.FacadeTrim, WorldPrefabs.FacadeCornerTrim,
        WorldPrefabs.Snowman, WorldPrefabs.PalmTree })]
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
}
