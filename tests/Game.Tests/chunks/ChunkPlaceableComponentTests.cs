using System.Reflection;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.Prefabs.World;
using Chunkshot.Game.World;
using Chunkshot.Game.World.Activation;
using Chunkshot.Game.World.ChunkElements;
using Chunkshot.Game.World.Destructibles;
using Chunkshot.Game.World.Killing;

namespace Chunkshot.Game.Tests.Chunks;

/// <summary>
/// Content checks over the interactive world: every component a chunk can place (props woken by hits and
/// blasts, killing props, destructible props, the world's dressing) is placed by at least one classic chunk.
/// </summary>
public class ChunkPlaceableComponentTests
{
    private static readonly string[] PlaceableNamespaces =
    [
        typeof(HydrantHitActivated).Namespace!, typeof(KillingKinematic).Namespace!, typeof(TransformerDestroyer).Namespace!,
    ];

    // The world's dressing lives beside the chunk elements of other kinds.
    private static readonly Type[] Dressing =
    [
        typeof(WorldPaletteChanger), typeof(GlassTextureChanger), typeof(PlaneColorPowerSwitcher), typeof(WorldFacadeSwitcher),
        typeof(BackgroundSwitcher), typeof(BackgroundPartLoader), typeof(WorldMonoObject), typeof(WorldLogicObject),
    ];

    // Placeable, but not by a classic chunk, and why.
    private static readonly Dictionary<Type, string> NotInClassicChunks = new()
    {
        [typeof(KillingBoss)] = "the boss mode's debris; boss chunks are not built yet",
        [typeof(BackgroundSwitcher)] = "the level scene's, which builds the world's backdrop under itself",
        [typeof(BackgroundPartLoader)] = "no world record names a background model for a chunk to load",
    };

    private static IEnumerable<Type> Placeable() =>
        typeof(HydrantHitActivated).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && typeof(Behaviour).IsAssignableFrom(t)
                && (PlaceableNamespaces.Contains(t.Namespace) || Dressing.Contains(t)))
            .OrderBy(t => t.FullName, StringComparer.Ordinal);

    // Mode chunks (cover, boss, destroy-boss and the event cover chunks) are not classic ones.
    private static bool IsClassic(string name) =>
        !(name.StartsWith("Cover_") || name.StartsWith("Boss_") || name.StartsWith("DestroyBoss_") || name.StartsWith("Event_Cover"));

    [Fact]
    public void Every_chunk_placeable_world_component_is_placed_by_a_classic_chunk()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        var used = new HashSet<Type>();
        var seenTemplates = new HashSet<string>();
        foreach (var file in ChunkCorpus.BuiltFiles())
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (!IsClassic(name)) continue;
            var chunk = ChunkFile.Parse(name, File.ReadAllBytes(file));
            foreach (var id in chunk.Transforms.Where(t => t.PrefabId != 0).Select(t => t.PrefabId).Distinct())
            {
                var path = scope.Config.GetEntry(id)!.Path;
                if (!seenTemplates.Add(path)) continue;
                var instance = Templates.Instantiate(path)!;
                var components = new List<Behaviour>();
                instance.GetComponentsInChildren(components, includeInactive: true);
                used.UnionWith(components.Select(c => c.GetType()));
            }
        }

        var unused = Placeable().Where(t => !used.Contains(t) && !NotInClassicChunks.ContainsKey(t)).Select(t => t.Name).ToList();

        Assert.True(unused.Count == 0, "no classic chunk places: " + string.Join(", ", unused));
        // The reasons stay honest: a component they excuse is placeable and really unused.
        Assert.All(NotInClassicChunks.Keys, t => Assert.Contains(t, Placeable()));
        Assert.All(NotInClassicChunks.Keys, t => Assert.DoesNotContain(t, used));
    }

    [Fact]
    public void Every_world_record_resolves_its_facade_trims_and_its_three_palette_materials()
    {
        using var scope = new ChunkScope(ChunkCorpus.Config);
        // The world materials are this host's assets: registered with its templates, as the game does at start-up.
        Chunkshot.Game.Chunks.Prefabs.ClassicChunkPrefabs.Register();
        var config = Assets.Load<Chunkshot.Game.Config.Worlds.WorldsConfig>(Chunkshot.Game.Config.Worlds.WorldsConfig.Path);
        Assert.NotNull(config);
        var worlds = config!.Infos.Cast<Chunkshot.Game.Config.Worlds.WorldInfoBase>().ToList();
        Assert.Equal(worlds.Select(w => w.Id).Order(), WorldLookContent.Worlds.Select(w => w.Id).Order());
        Assert.All(worlds, w =>
        {
            Assert.True(w.Facade != null, $"{w.Id} facade {w._facade.GetPath()}");
            Assert.True(w.FacadeCorner != null, $"{w.Id} facade corner");
            Assert.True(w.ArchitecturePalette != null, $"{w.Id} architecture {w._architectureMaterial.GetPath()}");
            Assert.True(w.GlassMaterial != null, $"{w.Id} glass");
            Assert.True(w.WaterMaterial is { IsTransparent: true }, $"{w.Id} water");
        });
    }
}
