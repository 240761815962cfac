using System.Diagnostics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Bench;

/// <summary>Whole classic levels played headlessly by taps on the enemies' heads: simulated time over wall time.</summary>
public sealed class ClassicLevelBench : IBenchmark
{
    private const int Seed = 12345;

    public string Name => "classic";
    public string Description => "classic levels played headless by scripted taps, start tap to win: simulated vs wall time";

    public void Run(string[] args)
    {
        int[] levels = args.Length > 0 ? args.Select(int.Parse).ToArray() : [3, 7, 16];
        var filter = Log.FilterLogType;
        // The game logs every shot and chunk; writing that out would be most of what is measured.
        Log.FilterLogType = LogType.Error;
        Play(levels[0]); // warm-up: JIT, templates, content caches
        foreach (int level in levels)
        {
            var (simulated, wall, frames, won) = Play(level);
            Console.WriteLine($"level {level,2}: {(won ? "won " : "lost")} {frames,5} frames, {simulated,6:F1} s simulated in {wall,5:F2} s wall = {simulated / wall,5:F0}x real time, {wall * 1000 / frames:F3} ms/frame");
        }
        // The same levels left to play themselves out untouched, enemies holding fire: what the world costs without the shooting.
        foreach (int level in levels)
        {
            var (simulated, wall, frames, _) = Play(level, tapEvery: int.MaxValue, holdFire: true);
            Console.WriteLine($"level {level,2} untouched: {frames,5} frames, {simulated / wall,5:F0}x real time, {wall * 1000 / frames:F3} ms/frame");
        }
        Log.FilterLogType = filter;
    }

    /// <summary>One level from its start tap to its win; the scene's set-up is not timed.</summary>
    private static (float Simulated, double Wall, int Frames, bool Won) Play(int level, int tapEvery = 6, bool holdFire = false)
    {
        using var t = TestHost.Create();
        var options = StartupOptions.Parse(["--consent", "accept", "--ads", "none"]);
        t.Host.Options.Extra.Clear();
        t.Host.Options.Extra.AddRange(options.SdkArguments(true));
        Chunkshot.Game.Startup.GameComposition.StartSdk();
        GameStartup.RegisterTemplates();
        GameStartup.RegisterScenes();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        Var.CurrentLevel = level;
        // The same level layout every run: the game keeps a stored seed for one restart.
        KeyValueStore.SetInt("generationSeed", Seed);
        KeyValueStore.SetInt("debugRestarted", 1);
        SceneManager.LoadScene(LevelSceneLoader.GameplayScene);
        t.RunFrames(2);
        // Taps shoot where they land (no dragged aim cursor).
        var remote = new VexaKitGameConfig();
        GameConfigOverlay.Apply(remote, """{ "aim_autoshoot": 0 }""", "bench");
        RemoteConfigWrapper.Source = new Served(remote);

        float start = Time.UnscaledTime;
        var wall = Stopwatch.StartNew();
        var player = new ClassicTapPlayer(t, tapEvery);
        var game = player.Begin();
        if (holdFire) RetargetedSkinView.Aim(null);
        if (Environment.GetEnvironmentVariable("CENSUS") != null)
        {
            Console.WriteLine($"census at start: {PhysicsCensus.Take()}");
            t.RunFrames(50);
            Console.WriteLine($"census 50 frames later: {PhysicsCensus.Take()}");
            PhysicsCensusDump.Dump();
        }
        bool won = false;
        game.GameWin += () => won = true;
        var world = Chunkshot.Engine.Physics.PhysicsWorld.Current;
        long physicsTicks = world?.StepTicks ?? 0, awake = world?.AwakeDynamicSteps ?? 0;
        int steps = world?.StepCount ?? 0;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int gen0 = GC.CollectionCount(0), gen1 = GC.CollectionCount(1), gen2 = GC.CollectionCount(2);
        if (Environment.GetEnvironmentVariable("CENSUS_EVERY") is { } every)
            for (int next = player.Frames + int.Parse(every); !won && !game.IsGameOver; next += int.Parse(every))
            {
                player.PlayUntil(game, () => won || game.IsGameOver || player.Frames >= next, 20000);
                Console.WriteLine($"frame {player.Frames}: {PhysicsCensus.Take()}");
                PhysicsCensusDump.Dump();
            }
        player.PlayUntil(game, () => won || game.IsGameOver, 20000);
        wall.Stop();
        if (Environment.GetEnvironmentVariable("CENSUS") != null)
        {
            Console.WriteLine($"allocated {(GC.GetAllocatedBytesForCurrentThread() - allocated) / player.Frames} B/frame, GCs {GC.CollectionCount(0) - gen0}/{GC.CollectionCount(1) - gen1}/{GC.CollectionCount(2) - gen2}");
            double physicsMs = (world!.StepTicks - physicsTicks) * 1000.0 / Stopwatch.Frequency;
            int stepped = world.StepCount - steps;
            Console.WriteLine($"physics {physicsMs / stepped:F3} ms/step over {stepped} steps ({physicsMs / wall.Elapsed.TotalMilliseconds:P0} of the wall), {(world.AwakeDynamicSteps - awake) / (double)stepped:F1} awake dynamic bodies per step");
        }
        PoolManager.SetPoolConfig(null);
        return (Time.UnscaledTime - start, wall.Elapsed.TotalSeconds, player.Frames, won);
    }

    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
