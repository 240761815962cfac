/*
 * Checks the shipped worlds' configuration and the code that applies a world's look. Two tests
 * read the shipped config, one as raw JSON and one as loaded WorldsConfig; the others take a world
 * from TestWorld, apply it or put it in the level state, and compare the result with its fields.
 * RenderSettings, ChunkMaterials and Data.LevelState are reached statically, so a LevelScope is
 * opened before they are touched.
 */
using System.Text.Json;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Gameplay.Scenes;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Tests.Level;
using Chunkshot.Game.World;

namespace Chunkshot.Game.Tests.World;

public class WorldLookTests
{
    /// <summary>
    /// These must match the property names in the JSON exactly; a colour added to the palette is
    /// not checked until it is listed here.
    /// </summary>
    private static readonly string[] PaletteColours = ["skyTop", "skyBottom", "fog", "buildingMain", "buildingAccent", "ground"];

    [Fact]
    public void EveryShippedWorldNamesAllItsPaletteColours()
    {
        // A colour left out would silently fall back to the default world's, the grey-blue look of a placeholder.
        using var scope = new LevelScope();
        // The raw JSON is read because a loaded world cannot show whether a colour was written in
        // the file or filled in by default.
        using var doc = JsonDocument.Parse(Assets.Load<TextAsset>(WorldsConfig.Path)!.Text);
        foreach (var world in doc.RootElement.GetProperty("_infos").EnumerateArray())
        {
            string id = world.GetProperty("_id").GetString()!;
            Assert.True(world.TryGetProperty("_palette", out var palette), id);
            foreach (var name in PaletteColours)
            {
                Assert.True(palette.TryGetProperty(name, out var colour), $"{id}: {name}");
                // Only the presence of the three channels is checked, not their values, and a
                // missing alpha passes.
                foreach (var channel in new[] { "R", "G", "B" }) Assert.True(colour.TryGetProperty(channel, out _), $"{id}: {name}.{channel}");
            }
        }
    }

    [Fact]
    public void EveryShippedWorldKeepsTheBuildingInPlayClearOfFog()
    {
        // The classic camera's far side of a tower floor must lie inside the clear distance.
        float farSide = LevelSceneBuilder.ClassicCameraOffset.Length() + TowerPrefabs.Size / 2;
        // Half the tower's size is added to the camera's distance to reach the far edge. The loop
        // below holds each world's fog start to the same constant, so together they prove FogStart
        // >= ClearDistance >= farSide.
        Assert.True(WorldLook.ClearDistance >= farSide, $"clear distance {WorldLook.ClearDistance} < {farSide}");
        using var scope = new LevelScope();
        var worlds = Assets.Load<WorldsConfig>(WorldsConfig.Path)!.Infos;
        // An empty list would let the loop pass without checking a single world.
        Assert.NotEmpty(worlds);
        foreach (var world in worlds)
        {
            Assert.True(world.FogStart >= WorldLook.ClearDistance, $"{world.Id}: fog starts at {world.FogStart}");
            Assert.True(world.FogEnd > world.FogStart, $"{world.Id}: fog ends at {world.FogEnd}");
            // A world carries a fog colour beside the one in its palette, so a change to one has
            // to be made to the other.
            Assert.Equal(world.Palette.fog, world.FogColor);
        }
    }

    [Fact]
    public void ApplyingAWorldSetsSkyFogLightAndChunkColoursTogether()
    {
        using var scope = new LevelScope();
        var world = TestWorld();
        // FindSun is expected to return this light, so the object must bear SunName before Apply
        // is called.
        var sun = new GameObject(WorldLook.SunName).AddComponent<Light>();
        // Fog starts switched off so that the later check proves Apply turned it on.
        RenderSettings.Fog = false;
        WorldLook.Apply(world, WorldLook.FindSun());
        Assert.Same(sun, WorldLook.FindSun());
        Assert.True(RenderSettings.Fog);
        Assert.Equal(world.Palette.skyTop, RenderSettings.SkyTopColor);
        Assert.Equal(world.Palette.skyBottom, RenderSettings.SkyBottomColor);
        Assert.Equal(world.FogColor, RenderSettings.FogColor);
        Assert.Equal((world.FogStart, world.FogEnd), (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
        // The expected ambient and sun colours come from WorldLook's own helpers, so these two
        // checks prove that the colours are applied, not that their formulas are right.
        Assert.Equal(WorldLook.AmbientOf(world.Palette), RenderSettings.AmbientLight);
        Assert.Equal(WorldLook.SunColourOf(world.Palette), sun.Color);
        Assert.Equal(world.Palette.buildingMain, ChunkMaterials.Get(PrefabRole.Main).Color);
        Assert.Equal(world.Palette.buildingAccent, ChunkMaterials.Get(PrefabRole.Accent).Color);
        Assert.Equal(world.Palette.ground, ChunkMaterials.Get(PrefabRole.Ground).Color);
    }

    [Fact]
    public void AWorldWithoutABackgroundModelGetsOneBackdropThatARepeatedRequestReplaces()
    {
        using var scope = new LevelScope();
        Data.LevelState.World = TestWorld();
        var switcher = new GameObject("Switcher").AddComponent<BackgroundSwitcher>();
        // Two requests with a frame after each must leave one child: the second backdrop takes the
        // place of the first instead of joining it.
        for (int i = 0; i < 2; i++)
        {
            GlobalEventDispatcher.Instance.Dispatch(new BackgroundSwitcher.UpdateWorldBackgroundEvent());
            scope.RunFrames(1);
        }
        Assert.Equal(1, switcher.Transform.ChildCount);
        var backdrop = switcher.Transform.GetChild(0).GameObject;
        var renderers = new List<MeshRenderer>();
        backdrop.GetComponentsInChildren(renderers);
        Assert.True(renderers.Count > 1, "a ground and a skyline");
    }

    [Theory]
    [InlineData(Chunkshot.Game.Config.Worlds.FogMode.Linear, 0.02f)]
    [InlineData(Chunkshot.Game.Config.Worlds.FogMode.Exponential, 0.013f)]
    [InlineData(Chunkshot.Game.Config.Worlds.FogMode.ExponentialSquared, 0.008f)]
    public void TheSkyboxStepSetsTheWorldsFogModeAndDensity(Chunkshot.Game.Config.Worlds.FogMode mode, float density)
    {
        using var scope = new LevelScope();
        var world = TestWorld();
        world._fogMode = mode;
        world._fogDencity = density;
        Data.LevelState.World = world;
        // Known starting values make the step's writes visible. In the Linear case the mode
        // already matches, so there the density is the proof.
        RenderSettings.FogMode = Chunkshot.Engine.Rendering.FogMode.Linear;
        RenderSettings.FogDensity = 0f;
        Assert.Equal(1, LevelTestKit.Run(new Chunkshot.Game.Level.LevelSequence.DefaultSkyboxElement()));
        // The config and the engine each have a FogMode enum; they are compared by number, so
        // their members must keep equal values.
        Assert.Equal((int)mode, (int)RenderSettings.FogMode);
        Assert.Equal(density, RenderSettings.FogDensity);
        Assert.Equal((world.FogStart, world.FogEnd), (RenderSettings.FogStartDistance, RenderSettings.FogEndDistance));
    }

    /// <summary>
    /// The six palette colours all differ, so a colour applied to the wrong place fails a test. Fog
    /// mode and density are left unset for the skybox test to fill in.
    /// </summary>
    private static WorldInfoAroundTower TestWorld()
    {
        var fog = Color.FromHex("#336699");
        return new WorldInfoAroundTower
        {
            _id = "look",
            _fogColor = fog,
            _fogStart = 70f,
            _fogEnd = 210f,
            _palette = new WorldPalette
            {
                skyTop = Color.FromHex("#102030"), skyBottom = Color.FromHex("#E0C0A0"), fog = fog,
                buildingMain = Color.FromHex("#AA5500"), buildingAccent = Color.FromHex("#0055AA"), ground = Color.FromHex("#228844"),
            },
        };
    }
}
