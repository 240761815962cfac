/*
 * Checks the world props as data and as loaded objects: that shipped chunks name templates which
 * resolve, that links between parts stay inside one instance, and that props break in the expected
 * stages. Chunk tests parse or read the built bytes through a ChunkScope, while the others
 * instantiate a template directly. Several asserts read internal link fields, because a wrong link
 * would not show from outside until the prop is hit. The raycast test shares the _hits buffer
 * declared further down.
 */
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
    /// <summary>
    /// Each row gives a chunk, the exact number of hit targets under its loaded root, and templates
    /// it must name. Street_Middle_04 has two rows with different template lists, so its count of 2
    /// has to be kept the same in both.
    /// </summary>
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
    [InlineData("Roof_default_01", 2, new[] { WorldPrefabs.SolarPanel })]
    [InlineData("Cottage_01", 2, new[] { WorldPrefabs.SolarPanel })]
    public void A_shipped_chunk_with_world_props_resolves_every_template_it_names(string chunk, int hitTargets, string[] expected)
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var file = Chunkshot.Game.Chunks.ChunkSaveSystem.ChunkFile.Parse(chunk, ChunkCorpus.Built(chunk));
        // An id of 0 means the object uses no template, so it is left out; the rest are reduced to
        // one entry per id.
        var named = file.Transforms.Where(t => t.PrefabId != 0).Select(t => t.PrefabId).Distinct().ToList();
        // Resolving is checked before the paths are looked up, so an unknown id fails with its
        // number instead of a null reference on the next line.
        Assert.All(named, id => Assert.True(scope.Config.TryGetPrefab(id) != null, $"template id {id} resolves to nothing"));
        var paths = named.Select(id => scope.Config.GetEntry(id)!.Path).ToHashSet();
        // The expected set comes first and must be contained in the second, so a chunk may name
        // further templates without failing.
        Assert.Superset(expected.ToHashSet(), paths);

        var root = scope.Read(ChunkCorpus.Built(chunk), chunk);
        // Two frames let errors from the objects' first updates reach the log before it is
        // checked.
        scope.Host.RunFrames(2);
        Assert.Empty(scope.Log.Errors);
        // A roof crowns the tower above the played floors: it has no pattern controller of its own.
        Assert.Equal(!chunk.StartsWith("Roof_"), root.GetComponent<PatternController>() != null);
        // Bullets and blasts find the props through their contracts on the loaded objects.
        var targets = new List<IHitTarget>();
        // Inactive branches are counted too, so a target inside a part that is still hidden adds
        // to the row's number.
        root.GetComponentsInChildren(targets, includeInactive: true);
        Assert.Equal(hitTargets, targets.Count);
    }

    [Fact]
    public void A_solar_panel_is_aimed_at_and_stops_bullets_on_its_collider_and_shatters_its_cells_off_the_frame()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var panel = Templates.Instantiate(WorldPrefabs.SolarPanel)!;
        scope.Host.RunFrames(1);
        var destroyer = panel.GetComponentInChildren<SolarPanelDestroyer>()!;
        // Layer, tag and hit collider must sit on the destroyer's own object, because that is
        // where a shot or blast that finds the collider looks for the panel.
        Assert.Equal(Chunkshot.Game.Layers.HardCustomInteraction, destroyer.GameObject.Layer);
        Assert.Equal(IExplosionTarget.Tag, destroyer.GameObject.Tag);
        Assert.Same(destroyer._hitCollider!.GameObject, destroyer.GameObject);
        Assert.True(destroyer._fullGlass!.Transform.IsChildOf(panel.Transform));
        Assert.Equal(8, destroyer.Pieces.Count);
        // Before the shot the pieces exist but are hidden; afterwards the two branches swap,
        // pieces on and full glass off, while the stand is untouched.
        Assert.False(destroyer._piecesRoot!.ActiveSelf);

        destroyer.Shoot(40f, destroyer.Transform.Position, System.Numerics.Vector3.UnitZ);
        scope.Host.RunFrames(5);
        Assert.True(destroyer.IsBroken);
        Assert.True(destroyer._piecesRoot.ActiveSelf);
        Assert.False(destroyer._fullGlass.ActiveSelf);
        Assert.True(panel.Transform.Find("Stand")!.GameObject.ActiveSelf, "the stand stays");
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void The_cottage_lays_its_solar_panels_flush_on_the_roof_without_their_stands()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var root = scope.Read(ChunkCorpus.Built("Cottage_01"), "Cottage_01");
        var panels = new List<SolarPanelDestroyer>();
        root.GetComponentsInChildren(panels, includeInactive: true);
        Assert.Equal(2, panels.Count);
        Assert.All(panels, p =>
        {
            // The stand is a sibling of the destroyer, so it is reached through the parent. The
            // chunk has to switch it off for both panels.
            Assert.False(p.Transform.Parent!.Find("Stand")!.GameObject.ActiveSelf);
            // With the stand gone the cells must not keep an offset from their parent, or they
            // would float off the roof.
            Assert.Equal(System.Numerics.Vector3.Zero, p.Transform.LocalPosition);
            Assert.True(p.Transform.Position.Y > 3.3f, "on the roof");
        });
        // A shot from in front of the house, as the camera passes, stops on the panel before the roof under it.
        scope.Host.RunFrames(2);
        // Brings the colliders up to the current transforms before the ray is cast, since a query
        // works on the physics state.
        Chunkshot.Engine.Physics.Physics.SyncTransforms();
        var target = panels[0].Transform.Position;
        // Starts 12 metres in front and 2 above the panel. The distance is about 12.2, well inside
        // the ray's limit of 40.
        var from = target + new System.Numerics.Vector3(0f, 2f, 12f);
        int n = Chunkshot.Engine.Physics.Physics.RaycastNonAlloc(from, target - from, _hits, 40f, Chunkshot.Game.Gameplay.Shooting.LayerMaskCustom.HardAll);
        // Only the first n slots belong to this cast. Taking the smallest distance makes the
        // result independent of the order in which hits were stored.
        Assert.Same(panels[0].GameObject, _hits.Take(n).MinBy(h => h.Distance).GameObject);
    }

    /// <summary>
    /// Receives the raycast's results, 16 at most.
    /// </summary>
    private readonly Chunkshot.Engine.Physics.RaycastHit[] _hits = new Chunkshot.Engine.Physics.RaycastHit[16];

    [Fact]
    public void Instances_keep_their_links_inside_themselves()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var first = Templates.Instantiate(WorldPrefabs.VendingMachine)!;
        var second = Templates.Instantiate(WorldPrefabs.VendingMachine)!;
        var stages = second.GetComponent<StageObject>()!;
        // Two machines exist at this point, so a link that still led to the first one or to the
        // template would fail here.
        Assert.All(stages._data, d => Assert.True(d.Transform.IsChildOf(second.Transform)));
        // The third stage holds exactly one action, the switch to the broken model.
        var swap = Assert.IsType<SwitchObjectAction>(Assert.Single(stages._data[2].StageActions));
        Assert.True(swap._objectToEnable!.Transform.IsChildOf(second.Transform));
        var glass = Templates.Instantiate(WorldPrefabs.BreakableGlass)!.GetComponent<ActivatedGlass>()!;
        Assert.True(glass._destroyer!.Transform.IsChildOf(glass.Transform));
        var bus = Templates.Instantiate(WorldPrefabs.Bus)!.GetComponent<Bus>()!;
        Assert.True(bus._fakeExplosion!.Transform.IsChildOf(bus.Transform));
        // The stage records themselves must be separate objects too, so that the two machines do
        // not share stage data.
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
        // Seven shots of 1 give running totals from 1 to 7. Stage 1 is reached at 2 and stage 2,
        // with the broken model, at 6; the seventh shot changes nothing more.
        for (int shot = 1; shot <= 7; shot++)
        {
            stages.Shoot(1f, machine.Transform.Position, Vector3.UnitZ);
            // Read straight after the shot with no frame in between, so the stage change and the
            // model switch must happen inside Shoot.
            seen.Add((stages.CurrentStage, broken.ActiveSelf));
        }
        Assert.Equal(new[] { (0, false), (1, false), (1, false), (1, false), (1, false), (2, true), (2, true) }, seen);
        Assert.False(intact.ActiveSelf);
    }
}
