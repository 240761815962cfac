/*
 * Plays one destroy-boss level headless several times and reports how much faster than real time
 * it ran. Run plays once untimed to warm up, then three times, and prints the run with the middle
 * wall time. Each Play builds its own test host, starts the game by hand, forces the chosen street
 * through the debug preferences, loads the level and lets the tap player finish it. Preferences,
 * level, seed, config source and pool config are static state, so Play sets them before it loads
 * the level.
 */
using System.Diagnostics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Bench;

/// <summary>
/// A destroy-boss level (a shipped street, the giant on its track, its traps and the cover waves) played headless
/// by scripted taps from the start tap to its end, simulated time over wall time.
/// </summary>
public sealed class DestroyBossLevelBench : IBenchmark
{
    public string Name => "destroy-boss";
    public string Description => "a destroy-boss level played headless by scripted taps to its end (target >= 50x real time); args: [street index]";

    public void Run(string[] args)
    {
        // A missing or non-numeric first argument falls back to street 0.
        int street = args.Length > 0 && int.TryParse(args[0], out var s) ? s : 0;
        var filter = Log.FilterLogType;
        Log.FilterLogType = LogType.Error;
        using var quiet = new LogCapture();
        Play(street); // warm-up: JIT, templates, content caches
        // Three plays of the same level; a shared machine's load shows as the spread between them.
        var runs = Enumerable.Range(0, 3).Select(_ => Play(street)).OrderBy(r => r.Wall).ToArray();
        Log.FilterLogType = filter;
        // Sorted by wall time, index 1 of three is the median; its simulated time, frames and
        // outcome come from that same run. For example, 90 s simulated in 1.5 s wall is 60x, which
        // prints as within the target.
        var (simulated, wall, frames, outcome) = runs[1];
        Console.WriteLine($"destroy-boss level (street {street}): {outcome} after {frames} frames, {simulated:F1} s simulated in {wall:F2} s wall (median of 3) = " +
                          $"{simulated / wall:F0}x real time (target >= 50x; best {simulated / runs[0].Wall:F0}x), {wall * 1000 / frames:F3} ms/frame: " +
                          $"{(simulated / wall >= 50 ? "within" : "under")} the target");
    }

    private static (float Simulated, double Wall, int Frames, string Outcome) Play(int street)
    {
        using var t = TestHost.Create();
        var options = StartupOptions.Parse(["--consent", "accept", "--ads", "none"]);
        // The SDK arguments replace whatever the host held, and must be in place before StartSdk
        // runs.
        t.Host.Options.Extra.Clear();
        t.Host.Options.Extra.AddRange(options.SdkArguments(true));
        GameComposition.StartSdk();
        GameStartup.RegisterTemplates();
        GameStartup.RegisterScenes();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        var prefs = Data.PlayerPrefs.DestroyBoss;
        prefs.DebugEnableMode = true;
        prefs.DebugLevelIndex = street;
        Var.CurrentLevel = 20;
        // A fixed seed, so that the plays being compared generate from the same starting point.
        KeyValueStore.SetInt("generationSeed", 4242);
        var remote = new VexaKitGameConfig();
        GameConfigOverlay.Apply(remote, """{ "aim_autoshoot": 0 }""", "bench");
        RemoteConfigWrapper.Source = new Served(remote);
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
        // The scene's name alone is not enough: the loader must have finished too, or play would
        // begin during the transition.
        t.RunUntil(() => SceneManager.ActiveScene.Name == LevelSceneLoader.DestroyBossModeScene && !Chunkshot.Game.Core.SceneLoading.SceneLoader.IsActive, 600, "the destroy-boss scene");
        t.RunFrames(2);

        // Both clocks start only here, so start-up and level loading count in neither figure.
        float start = Time.UnscaledTime;
        var wall = Stopwatch.StartNew();
        var player = new DestroyBossTapPlayer(t, 8);
        var game = player.Begin();
        // This text doubles as the not-ended flag: either handler replaces it and so stops the
        // loop below, which also stops once the level reports itself finished. The cap is 7200
        // frames, two minutes at 60 frames a second.
        string outcome = "unfinished";
        game.GameWinWithReason += r => outcome = "won by " + r;
        game.GameLose += () => outcome = "lost";
        player.PlayUntil(() => outcome != "unfinished" || DestroyBossTapPlayer.Level?.GameFinished == true, shoot: true, maxFrames: 60 * 120);
        wall.Stop();
        // The debug override and pool config outlive the host, so they are put back before the
        // next play or benchmark.
        prefs.DebugEnableMode = false;
        prefs.DebugLevelIndex = -1;
        PoolManager.SetPoolConfig(null);
        return (Time.UnscaledTime - start, wall.Elapsed.TotalSeconds, player.Frames, outcome);
    }

    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
