/*
 * Plays one boss level twice without a window and reports how much faster than real time the
 * second play ran. Play does the work: it starts the game on a fresh test host, forces level 1 to
 * the wanted boss chunk through remote settings, waits for the boss scene and lets BossTapPlayer
 * fight to the end. Remote builds those settings as JSON, and Served hands the resulting
 * configuration to the game.
 */
using System.Diagnostics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Level;
using SceneLoader = Chunkshot.Game.Core.SceneLoading.SceneLoader;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Startup.Loading;

namespace Chunkshot.Bench;

/// <summary>
/// A boss level (the shipped Boss_Kaiju_01, made level 1 by "overridden_levels") played headless by scripted
/// taps at four a second, at the boss and at what it throws, to the win; simulated time over wall time.
/// </summary>
public sealed class BossLevelBench : IBenchmark
{
    public const double Target = 50;

    public string Name => "boss";
    public string Description => $"a boss level played headless by scripted taps to its end (target >= {Target}x real time); args: [chunk]";

    public void Run(string[] args)
    {
        // The log filter is static, so the old value is kept and put back after the report.
        var filter = Log.FilterLogType;
        Log.FilterLogType = LogType.Error;
        using var quiet = new LogCapture();
        var chunk = args.Length > 0 ? args[0] : "Boss_Kaiju_01";
        Play(chunk); // warm-up: JIT, templates, content caches
        var (simulated, wall, frames, result) = Play(chunk);
        // The ratio is simulated seconds over wall seconds: 60 s played in 1.2 s gives 50x, just
        // on target. The target is only printed, not enforced.
        Console.WriteLine($"boss level {chunk}: {result} after {frames} frames, {simulated:F1} s simulated in {wall:F2} s wall = " +
                          $"{simulated / wall:F0}x real time (target >= {Target}x), {wall * 1000 / frames:F3} ms/frame");
        Log.FilterLogType = filter;
    }

    /// <summary>Level 1 as a boss level on the given chunk, for the remote settings.</summary>
    public static string Remote(string chunk) =>
        "{ \"aim_autoshoot\": 0, \"overridden_levels\": \"{\\\"config\\\":[{\\\"level\\\":1,\\\"type\\\":\\\"boss_mode\\\",\\\"chunks\\\":[\\\"" + chunk +
        "\\\"],\\\"world\\\":\\\"boss_mode_default\\\"}]}\" }";

    private static (float Simulated, double Wall, int Frames, string Result) Play(string chunk)
    {
        using var t = TestHost.Create();
        var options = StartupOptions.Parse(["--consent", "accept", "--ads", "none"]);
        t.Host.Options.Extra.Clear();
        t.Host.Options.Extra.AddRange(options.SdkArguments(true));
        GameComposition.StartSdk();
        GameStartup.RegisterTemplates();
        GameStartup.RegisterScenes();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        // A fixed seed gives the warm-up and the timed play the same generation seed.
        KeyValueStore.SetInt("generationSeed", 4242);
        var remote = new VexaKitGameConfig();
        GameConfigOverlay.Apply(remote, Remote(chunk), "bench");
        // The source must be replaced before LoadLevel, or level 1 would be chosen without the
        // boss override.
        RemoteConfigWrapper.Source = new Served(remote);
        Var.CurrentLevel = 1;
        LevelSceneLoader.LoadLevel(1, 0f, null);
        t.RunUntil(() => SceneManager.ActiveScene.Name == LevelSceneLoader.BossModeScene && !SceneLoader.IsActive, 2000, "the boss scene");
        t.RunFrames(2);

        // Both clocks start only after the scene has loaded and two frames have run, so loading
        // counts in neither side of the ratio.
        float start = Time.UnscaledTime;
        var wall = Stopwatch.StartNew();
        var player = new BossTapPlayer(t, 15);
        var game = player.Begin();
        // The cap of 12,000 frames keeps a fight that neither side finishes from running for ever.
        player.PlayUntil(() => game.WinSequenceStarted || game.IsGameOver, maxFrames: 60 * 200);
        wall.Stop();
        // The pool configuration is static, so it is cleared before the next play sets up its own.
        PoolManager.SetPoolConfig(null);
        var result = game.WinSequenceStarted ? "won" : "lost (" + game.CompleteReason + ")";
        return (Time.UnscaledTime - start, wall.Elapsed.TotalSeconds, player.Frames, result);
    }

    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
