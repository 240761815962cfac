/*
 * Checks how a level takes on the look of the running world. Each test opens a LevelScope, puts a
 * world in Data.LevelState.World, builds the components under test as bare objects, then runs
 * frames or dispatches an event before looking at materials, child counts or active state. The
 * world has to be set first, because the components read it when the frame or event reaches them.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.World;
using Chunkshot.Game.World.ChunkElements;

namespace Chunkshot.Game.Tests.Level;

public class WorldDressingTests
{
    /// <summary>
    /// Registers the content before returning links to it. The links carry full paths such as
    /// assets/Content/Test/Glass.mat, while the registrations use the short key Test/Glass, so the
    /// two spellings have to stay in step. With water false, the link stays filled in but its
    /// material is taken out of memory, which makes a world whose water cannot load.
    /// </summary>
    private static WorldInfoAroundTower World(string id, bool water = true)
    {
        Templates.Register("Test/Background", () => new GameObject("Background"));
        Assets.RegisterMemory("Test/Architecture", new Material(Color.Red));
        Assets.RegisterMemory("Test/Glass", new Material(Color.Blue));
        if (water) Assets.RegisterMemory("Test/Water", new Material(Color.Green));
        else Assets.UnregisterMemory("Test/Water");
        return new WorldInfoAroundTower
        {
            _id = id,
            _background = new GameObjectLink("assets/Content/Test/Background.prefab"),
            _architectureMaterial = new MaterialLink("assets/Content/Test/Architecture.mat"),
            _glassMaterial = new MaterialLink("assets/Content/Test/Glass.mat"),
            _waterMaterial = new MaterialLink("assets/Content/Test/Water.mat"),
        };
    }

    private static MeshRenderer Changer(WorldPaletteChanger.PaletteType type)
    {
        // Set up inactive, as a template instance arrives: the changer registers when it wakes.
        var go = new GameObject("Part");
        go.SetActive(false);
        var renderer = go.AddComponent<MeshRenderer>();
        // The type is set while the object is still inactive, so it is in place when the changer
        // wakes and registers.
        go.AddComponent<WorldPaletteChanger>()._paletteType = type;
        go.SetActive(true);
        return renderer;
    }

    [Fact]
    public void EachChunksChangersTakeTheWorldsMaterialsInOneBatch()
    {
        using var scope = new LevelScope();
        Data.LevelState.World = World("a");
        var wall = Changer(WorldPaletteChanger.PaletteType.Architecture);
        var pane = Changer(WorldPaletteChanger.PaletteType.Glass);
        scope.RunFrames(1);
        Assert.Same(Assets.Load<Material>("Test/Architecture"), wall.SharedMaterial);
        Assert.Same(Assets.Load<Material>("Test/Glass"), pane.SharedMaterial);

        // This part is made after the first batch has run, like a chunk that arrives later, so it
        // needs a frame of its own to be painted.
        var pool = Changer(WorldPaletteChanger.PaletteType.Water);
        scope.RunFrames(1);
        Assert.Same(Assets.Load<Material>("Test/Water"), pool.SharedMaterial);
        Assert.Empty(scope.Reports);
    }

    [Fact]
    public void AWorldMissingAMaterialChangesNothingAndIsReportedOnce()
    {
        using var scope = new LevelScope();
        // Only the water is missing, yet both changers below ask for architecture, which is
        // registered. The wall keeping its material shows that one absent material holds back the
        // whole world's set.
        Data.LevelState.World = World("a", water: false);
        var wall = Changer(WorldPaletteChanger.PaletteType.Architecture);
        var before = wall.SharedMaterial;
        Changer(WorldPaletteChanger.PaletteType.Architecture);
        // Two changers and two frames give the report several chances to repeat, and Assert.Single
        // fails if it does.
        scope.RunFrames(2);
        Assert.Same(before, wall.SharedMaterial);
        Assert.Single(scope.ReportTags, "WorldPaletteChanger;MaterialNotLoaded");
    }

    [Fact]
    public void ABackgroundRequestedTwiceGivesASwitcherTwoInstancesAndAPartLoaderOne()
    {
        using var scope = new LevelScope();
        Data.LevelState.World = World("a");
        var switcher = new GameObject("Switcher").AddComponent<BackgroundSwitcher>();
        var loader = new GameObject("Loader").AddComponent<BackgroundPartLoader>();
        GlobalEventDispatcher.Instance.Dispatch(new BackgroundSwitcher.UpdateWorldBackgroundEvent());
        // A frame follows each request, so the two are handled apart and not merged into one. The
        // switcher ends with a child for each request, the loader with one in total.
        scope.RunFrames(1);
        GlobalEventDispatcher.Instance.Dispatch(new BackgroundSwitcher.UpdateWorldBackgroundEvent());
        scope.RunFrames(1);
        Assert.Equal(2, switcher.Transform.ChildCount);
        Assert.Equal(1, loader.Transform.ChildCount);
    }

    [Theory]
    [InlineData("a", "a", false, true)]
    [InlineData("a", "b", false, false)]
    [InlineData("a", "a", true, false)]
    public void AWorldObjectExistsOnlyInItsWorld(string objectWorld, string running, bool lowestTier, bool active)
    {
        using var scope = new LevelScope();
        GlobalSettings.PerformanceTurnOff = lowestTier;
        try
        {
            // The object spends its first frame in world b. In the first case it belongs to a, so
            // it passes only if the later event reaches it and turns it on, even after a frame in
            // a foreign world.
            Data.LevelState.World = World("b");
            var obj = new GameObject("Sign").AddComponent<WorldMonoObject>();
            obj._worldId = objectWorld;
            scope.RunFrames(1);
            Data.LevelState.World = World(running);
            GlobalEventDispatcher.Instance.Dispatch(new WorldUpdatedEvent());
            Assert.Equal(active, obj.GameObject.ActiveSelf);
        }
        finally
        {
            // The flag is global, so it is put back even when an assertion throws; otherwise later
            // tests would run on the lowest tier.
            GlobalSettings.PerformanceTurnOff = false;
        }
    }
}
