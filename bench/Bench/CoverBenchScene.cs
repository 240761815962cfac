/*
 * Prepares the game on a headless test host and loads a code-built cover street for a benchmark to
 * play. Load starts the services and registers the scenes first, then registers a builder for the
 * cover scene that runs only when that scene is loaded. The level number, seed and remote
 * configuration are therefore set before LoadScene, and two frames are run before control returns
 * to the caller.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Scenes;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Bench;

/// <summary>The cover benchmarks' level: the code-built street with waves of a given size, on the first cover level, by plain taps.</summary>
public static class CoverBenchScene
{
    public static void Load(TestHost t, int wave)
    {
        var options = StartupOptions.Parse(["--consent", "accept", "--ads", "none"]);
        t.Host.Options.Extra.Clear();
        t.Host.Options.Extra.AddRange(options.SdkArguments(true));
        GameComposition.StartSdk();
        GameStartup.RegisterTemplates();
        GameStartup.RegisterScenes();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        SceneManager.Register(LevelSceneLoader.CoverModeScene, _ =>
        {
            LevelSceneBuilder.Build(LevelSceneKind.CoverMode);
            var chunk = CoverTestChunk.Build(GameObject.Find("Game")!.Transform, wave, wave);
            // Waves that come at once on the first trigger, so the street holds all its runners together.
            var spawners = new List<Spawner>();
            chunk.GameObject.GetComponentsInChildren(spawners);
            // The first spawner's trigger is shared by the whole list; with no spawners the body
            // does not run, so index 0 is not touched.
            foreach (var spawner in spawners)
            {
                spawner.SpawnPeriodSeconds = 0.05f;
                spawner.Trigger = spawners[0].Trigger;
            }
        });
        Var.CurrentLevel = FirstCoverLevel();
        KeyValueStore.SetInt("generationSeed", 4242);
        KeyValueStore.SetInt("debugRestarted", 1);
        var remote = new VexaKitGameConfig();
        GameConfigOverlay.Apply(remote, """{ "aim_autoshoot": 0 }""", "bench");
        RemoteConfigWrapper.Source = new Served(remote);
        SceneManager.LoadScene(LevelSceneLoader.CoverModeScene);
        t.RunFrames(2);
    }

    private static int FirstCoverLevel()
    {
        // Tries levels 1 to 59 in order and stops at the first cover level; if none matches, the
        // result is 6, whatever that level's type.
        for (var level = 1; level < 60; level++)
            if (LevelConfigWrapper.Instance.GetLevelType(level, false) == LevelType.CoverMode) return level;
        return 6;
    }

    /// <summary>
    /// Returns the same configuration object on each read, so the overlay applied before it was
    /// wrapped stays in effect.
    /// </summary>
    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
