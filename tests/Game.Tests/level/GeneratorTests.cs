/*
 * Tests how the level generators build chunks into a scene: towers stack upwards, streets run
 * along X and cottages stand at layout points, each with its own rule for roofs. Generate drives a
 * generator by running a frame and then Update until LevelGenerated is raised. The tests then read
 * generator.Patterns, where play starts at the last index, and the children of the root, where the
 * roofs are found. The closing tests cover replacing a chunk that fails to build and choosing a
 * generator by mode.
 */
using Chunkshot.Game.Gameplay.ModeServices;
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Generation;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Game.Tests.Level;

public class GeneratorTests
{
    private const GlobalSettings.GameDifficulty Normal = GlobalSettings.GameDifficulty.Normal;

    /// <summary>
    /// Turns bare chunk names into links under the content path and keeps their order, so a test
    /// knows each floor in advance instead of relying on a random pick.
    /// </summary>
    private static TutorialPatternsConfig Fixed(params string[] names) =>
        TutorialPatternsConfig.CreateInstance(names.Select(n => new TextAssetLink("assets/Content/ChunksData/" + n + ".bytes")).ToList(), LevelType.Simple, "", "");

    /// <summary>Runs the generator as the generation step does; returns the frame count until it reported.</summary>
    private static int Generate(LevelScope scope, LevelGenerator generator)
    {
        bool done = false;
        // Subscribed before StartGeneration, so a report raised during the start would not be
        // missed.
        generator.LevelGenerated += () => done = true;
        generator.StartGeneration();
        int frames = 0;
        while (!done)
        {
            // The old value is compared before it is raised, so 100 rounds may run and the next
            // one fails. This keeps a generator that never reports from hanging the test run.
            Assert.True(frames++ < 100, "the level never reported itself built");
            scope.RunFrames(1);
            generator.Update();
        }
        return frames;
    }

    /// <summary>
    /// Looks only at the direct children of the root, by name prefix, so roof parts nested inside a
    /// floor are not counted. Without roofs the list is empty.
    /// </summary>
    private static List<GameObject> Roofs(GameObject root)
    {
        var roofs = new List<GameObject>();
        for (int i = 0; i < root.Transform.ChildCount; i++)
        {
            var child = root.Transform.GetChild(i).GameObject;
            if (child.Name.StartsWith("Roof_", StringComparison.Ordinal)) roofs.Add(child);
        }
        return roofs;
    }

    [Fact]
    public void ATowerStacksItsFloorsInPlayOrderAndPutsOneRoofOnTop()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(12);
        var root = scope.Root();
        // The root is lifted to 2 so that the heights below prove the stack starts from the
        // platform and not from the world's zero.
        root.Transform.Position = new Vector3(0, 2, 0);
        var generator = new TowerLevelGenerator(Fixed("Tower_Middle_02", "Tower_Middle_01", "Tower_Entrance_01"), root.Transform, Normal, LevelType.Simple, 7);
        int frames = Generate(scope, generator);

        Assert.Equal(3, generator.CountFloors);
        Assert.Equal(["Tower_Middle_02", "Tower_Middle_01", "Tower_Entrance_01"], generator.Patterns.Select(p => p.Name));
        Assert.True(frames >= 3, "one floor a frame, and the last floor's controller a frame after");
        // Play runs from the last index down: the last index stands on the platform, each one before it above.
        float height = 2f;
        // Walks from the bottom floor up, adding each size to the height. If the entrance were 5
        // high, it would stand at 2 and the next floor at 7. After the loop, height is the top of
        // the stack, where both the roof and the camera base belong.
        foreach (var floor in Enumerable.Reverse(generator.Patterns))
        {
            // A floor with almost no size would let the position checks pass with all floors in
            // one place.
            Assert.True(floor.ySize > 0.5f);
            Assert.Equal(height, floor.Transform.Position.Y, 4);
            height += floor.ySize;
        }
        var roof = Assert.Single(Roofs(root));
        Assert.Equal(height, roof.Transform.Position.Y, 4);
        Assert.Equal(new Vector3(0, height, 0), generator.GetBaseCameraPosition());
    }

    [Fact]
    public void AStreetLaysItsFloorsAlongXAndGivesEachItsRoof()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(8, "cuba");
        var root = scope.Root();
        var generator = new StreetLevelGenerator(Fixed("Street_Entrance_01", "Street_Middle_01", "Street_Middle_02"), root.Transform, Normal, LevelType.Simple, 3);
        Generate(scope, generator);

        // Floors are 14 apart with the last index at the origin: for three floors, index i stands
        // at (2 - i) * 14.
        Assert.Equal([28f, 14f, 0f], generator.Patterns.Select(p => p.Transform.Position.X));
        Assert.All(generator.Patterns, p => Assert.Equal(0f, p.Transform.Position.Y));
        // Sorted by falling X to match the order of Patterns, so the check does not rely on the
        // order in which roofs were added to the root.
        var roofs = Roofs(root).OrderByDescending(r => r.Transform.Position.X).ToList();
        Assert.Equal(3, roofs.Count);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(generator.Patterns[i].Transform.Position.X, roofs[i].Transform.Position.X, 4);
            Assert.Equal(generator.Patterns[i].ySize, roofs[i].Transform.Position.Y, 4);
        }
        Assert.StartsWith("Roof_cuba_", roofs[0].Name);
    }

    [Fact]
    public void AChunkWithoutTheStreetsBoundsIsReplacedByAStreetChunkOrGivenBoundsSoTheCameraMoves()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(8, "cuba");
        var root = scope.Root();
        var generator = new StreetLevelGenerator(Fixed("Tower_Middle_01", "Street_Middle_01", "Street_Entrance_01"), root.Transform, Normal, LevelType.Simple, 3);
        Generate(scope, generator);

        Assert.All(generator.Patterns, p => Assert.NotNull(p.GetComponent<StraightPatternBounds>()));
        Assert.StartsWith("Street_", generator.Patterns[0].Name);
        Assert.Contains("LevelGenerator;Chunk_not_fitting", scope.ReportTags);

        // With no street chunk in its group either, the chunk keeps its place and gets a street's bounds.
        LevelConfigWrapper.Instance.LevelsConfig!.RandomLevels!.RandomPatterns.First(g => g.Name == "StreetChunks").Chunks = [];
        var lone = new StreetLevelGenerator(Fixed("Tower_Middle_01"), root.Transform, Normal, LevelType.Simple, 3);
        Generate(scope, lone);
        var kept = Assert.Single(lone.Patterns);
        Assert.Equal("Tower_Middle_01", kept.Name);
        Assert.NotNull(kept.GetComponent<StraightPatternBounds>());
    }

    [Fact]
    public void CottagesStandAtTheirLayoutPointsTurnedAndOffsetAndHaveNoRoof()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(14, "cottages");
        // With this value the camera check at the end expects the base at layout point 1.
        Var.StartFromChunk = 2;
        var layout = Assets.Load<CottagesConfig>(CottagesConfig.Path)!;
        var root = scope.Root();
        var generator = new CottagesLevelGenerator(LevelConfigWrapper.Instance.LevelsConfig!.RandomLevels!, root.Transform, Normal, LevelType.Simple, 9);
        Generate(scope, generator);

        Assert.Equal(3, generator.CountFloors);
        for (int i = 0; i < 3; i++)
        {
            var t = generator.Patterns[i].Transform;
            Assert.True(Rotations.Angle(layout.GetRotation(i), t.Rotation) < 0.01f);
            // The offset runs along the turned cottage's own axes: an X of 1 moves it one unit to
            // its own right, whichever way it faces. The camera offset below is added along world
            // axes instead.
            var expected = layout.GetPosition(i) + layout.ChunkOffset.Z * t.Forward + layout.ChunkOffset.X * t.Right + layout.ChunkOffset.Y * t.Up;
            Assert.True(Vector3.Distance(expected, t.Position) < 1e-3f, $"floor {i} at {t.Position}, expected {expected}");
        }
        Assert.Empty(Roofs(root));
        Assert.Equal(layout.GetPosition(1) + layout.CameraOffset, generator.GetBaseCameraPosition());
    }

    [Fact]
    public void AChunkThatDoesNotBuildIsReplacedFromItsGroupAndTheLevelGoesOn()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(12);
        // The asset is registered, so the link finds a file, but its three bytes do not build into
        // a chunk. That tests a failed build, which has its own report tag, apart from a missing
        // file.
        Assets.RegisterMemory("ChunksData/Broken_01", new TextAsset("Broken_01", [1, 2, 3]));
        var random = LevelConfigWrapper.Instance.LevelsConfig!.RandomLevels!;
        random.RandomPatterns.First(g => g.Name == "Entrances").Chunks =
            [new TextAssetLink("assets/Content/ChunksData/Broken_01.bytes"), new TextAssetLink("assets/Content/ChunksData/Tower_Entrance_03.bytes")];
        Chunkshot.Engine.Randomness.SharedRandom.InitState(1);
        var root = scope.Root();
        // Four levels are generated from one seed so that the broken chunk is drawn at least once;
        // if it never were, the tag checked below would be missing.
        var generators = Enumerable.Range(0, 4).Select(i => new TowerLevelGenerator(random, root.Transform, Normal, LevelType.Simple, i)).ToList();
        foreach (var g in generators) Generate(scope, g);

        Assert.All(generators, g => Assert.Equal("Tower_Entrance_03", g.Patterns[^1].Name));
        Assert.Contains("LevelGenerator;Chunk_not_loaded", scope.ReportTags);
        // The registration lives in the static Assets, so it is taken out again to keep it from
        // later tests.
        Assets.UnregisterMemory("ChunksData/Broken_01");
    }

    [Fact]
    public void TheFabricGivesEachModeItsGeneratorAndRefusesOthers()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(12);
        var root = scope.Root().Transform;
        var config = Fixed("Tower_Middle_01");
        Assert.IsType<TowerLevelGenerator>(ModeServicesFabric.GetLevelGenerator(GameMode.AroundTower, config, root, Normal, LevelType.Simple, 1));
        Assert.IsType<TowerLevelGenerator>(ModeServicesFabric.GetLevelGenerator(GameMode.Cover, config, root, Normal, LevelType.Simple, 1));
        Assert.IsType<StreetLevelGenerator>(ModeServicesFabric.GetLevelGenerator(GameMode.BetweenBuildings, config, root, Normal, LevelType.Simple, 1));
        Assert.IsType<CottagesLevelGenerator>(ModeServicesFabric.GetLevelGenerator(GameMode.Cottages, config, root, Normal, LevelType.Simple, 1));
        // The debug switch wins over the mode: BetweenBuildings gave a street generator above and
        // now gives the debug tower.
        GlobalSettings.DebugTestChunk = true;
        GlobalSettings.DebugTestChunkName = "Tower_Middle_05";
        var debug = ModeServicesFabric.GetLevelGenerator(GameMode.BetweenBuildings, Fixed("Tower_Middle_01", "Tower_Middle_02"), root, Normal, LevelType.Simple, 1);
        Assert.IsType<DebugTowerLevelGenerator>(debug);
        // Index 1 of the list holds Tower_Middle_02, yet the debug generator returns the chunk
        // named in the settings.
        Assert.Equal("Tower_Middle_05", debug.GetPatternPrefab(1)!.Name);
        Assert.StartsWith("Roof_default_", debug.GetRoofPrefab()!.Name);
        // The cast makes a mode value that the fabric has no generator for. Only the start of the
        // message is compared, because ArgumentException can append the parameter name to it.
        var ex = Assert.Throws<ArgumentException>(() => ModeServicesFabric.GetLevelGenerator((GameMode)6, config, root, Normal, LevelType.Simple, 1));
        Assert.StartsWith("Game mode not supported!", ex.Message);
    }
}
