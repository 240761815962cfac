using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Tests.Gameplay.Classic;

namespace Chunkshot.Game.Tests.Gameplay.Level;

/// <summary>
/// A real classic level, built from its chunk files and played, left and loaded again twenty times: what the run
/// holds (live objects, built templates, the textures its objects show) is the same after every load as after the second.
/// </summary>
public sealed class LevelReloadCountsTests
{
    private readonly record struct Counts(int Objects, int Templates, int Textures);

    // Textures count as the run has seen them: a level that painted its own again would add to them.
    private static Counts Take(ClassicSceneScope scene, HashSet<TextureBase> textures)
    {
        var renderers = new List<Renderer>();
        foreach (var root in SceneManager.ActiveScene.Roots)
        {
            root.GetComponentsInChildren(renderers, includeInactive: true);
            foreach (var renderer in renderers)
            {
                foreach (var material in renderer.SharedMaterials)
                {
                    if (material?.MainTexture is { } texture) textures.Add(texture);
                    if (material != null) Add(textures, material.Textures.Values);
                }
                if (renderer.PropertyBlock is { } block) Add(textures, block.Textures.Values);
            }
        }
        return new Counts(scene.Scope.Host.Host.ObjectCount, Templates.BuiltCount, textures.Count);
    }

    private static void Add(HashSet<TextureBase> into, IEnumerable<TextureBase?> textures)
    {
        foreach (var t in textures)
            if (t != null) into.Add(t);
    }

    [Fact]
    public void A_level_left_and_reloaded_twenty_times_keeps_its_object_template_and_texture_counts_flat()
    {
        using var scene = new ClassicSceneScope(1);
        bool smiles = Chunkshot.Game.Config.GlobalSettings.UseSmileHints;
        // Smiles over kills bring textured pictures into the world, which must be the same few every level.
        Chunkshot.Game.Config.GlobalSettings.UseSmileHints = true;
        try
        {
            Reload(scene);
        }
        finally
        {
            Chunkshot.Game.Config.GlobalSettings.UseSmileHints = smiles;
        }
    }

    private static void Reload(ClassicSceneScope scene)
    {
        scene.LoadLevel();
        var host = scene.Scope.Host;
        var counts = new List<Counts>();
        var seen = new HashSet<TextureBase>();
        for (int load = 0; load <= 20; load++)
        {
            var player = scene.Player();
            var game = player.Begin();
            scene.HoldEnemyFire();
            // A kill brings its effects, numbers and smile: what a level makes and must let go of again.
            int down = 0;
            Chunkshot.Game.Core.Events.GlobalEventDispatcher.Instance.AddListener<Chunkshot.Game.Gameplay.Killables.EnemyDownEvent>(_ => down++);
            player.PlayUntil(game, () => down > 0, 3000);
            host.RunFrames(60);
            counts.Add(Take(scene, seen));
            // Restarting the same level with its seed kept, as the lose screen's restart does.
            scene.PinSeed();
            LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0.1f, null);
            scene.Scope.RunUntilScene(LevelSceneLoader.GameplayScene);
        }
        // The first load also builds what lives for the whole run; every later one must come back to the same.
        Assert.True(counts[1].Textures > 0 && counts[1].Templates > 0, $"nothing counted: {counts[1]}");
        Assert.All(counts.Skip(2).Select((c, i) => (c, i)), p => Assert.True(p.c == counts[1], $"load {p.i + 3}: {p.c} after {counts[1]}"));
    }
}
