using System.Diagnostics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scenes;
using Chunkshot.Engine.Storage;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Config;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Startup.Loading;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Bench;

/// <summary>
/// Whole classic levels played headlessly by taps on the enemies' heads: simulated time over wall time, after
/// several warm-up plays, with the enemies that fired counted (a level where none fired measures nothing).
/// Args: [levels...] [--runs N] [--warmup N] [--tap-every FRAMES] [--soak MINUTES]; CENSUS=1 prints the bodies at the start.
/// </summary>
public sealed class ClassicLevelBench : IBenchmark
{
    private const int Seed = 12345;
    private const double TargetRealTime = 50;
    // A tap every 6 frames once a chunk's enemies have fired (see FireFirstPlayer).
    private const int TapEvery = 6;
    private static readonly AllocationTypes? Types = Environment.GetEnvironmentVariable("ALLOCTYPES") != null ? new AllocationTypes() : null;

    public string Name => "classic";
    public string Description => "classic levels played headless by scripted taps, start tap to win: simulated vs wall time (target 50x, enemies must fire); args: [levels] [--runs N] [--warmup N]";

    public void Run(string[] args)
    {
        int runs = Option(ref args, "--runs", 3), warmups = Option(ref args, "--warmup", 3);
        int tapEvery = Option(ref args, "--tap-every", TapEvery);
        int soakMinutes = Option(ref args, "--soak", 0);
        int[] levels = args.Length > 0 ? args.Select(int.Parse).ToArray() : [3, 7, 16];
        // JIT tiers, templates, content caches: the first plays of a process run far slower than the rest.
        for (int i = 0; i < warmups; i++) Play(levels[i % levels.Length], tapEvery);
        if (soakMinutes > 0)
        {
            Soak(levels, tapEvery, soakMinutes);
            return;
        }
        bool allMet = true;
        foreach (int level in levels)
        {
            var plays = Enumerable.Range(0, runs).Select(_ => Play(level, tapEvery)).ToList();
            var speeds = plays.Select(p => p.Simulated / p.Wall).Order().ToArray();
            int fired = plays.Min(p => p.EnemiesFired);
            bool met = speeds[speeds.Length / 2] >= TargetRealTime && fired > 0 && plays.All(p => p.Won);
            allMet &= met;
            var last = plays[^1];
            if (last.Level != level) Console.WriteLine($"level {level,2} is a mode level in the plan: level {last.Level} played for it");
            Console.WriteLine($"level {level,2}: {speeds[0],3:F0} / {speeds[speeds.Length / 2],3:F0} / {speeds[^1],3:F0}x real time (min / median / max of {runs}; target median >= {TargetRealTime:F0}x), " +
                $"won {plays.Count(p => p.Won)}/{runs}, {last.Frames} frames, enemies that fired >= {fired} (must be > 0), " +
                $"physics {last.PhysicsMsPerStep:F3} ms/step, {last.AwakeDynamic:F1} awake dynamic bodies per step: {(met ? "met" : "NOT MET")}");
            // Any allocating frame of steady combat fails the line; chunk changes and the level's end are told apart.
            var frameBytes = last.Allocations.Sorted();
            Console.WriteLine($"level {level,2} allocation per frame: median {frameBytes[frameBytes.Length / 2]} B, 95th percentile {frameBytes[frameBytes.Length * 95 / 100]} B, " +
                $"max {frameBytes[^1]} B, mean {last.BytesPerFrame} B over {frameBytes.Length} frames; by cause: {last.Allocations.Breakdown()} " +
                $"(target 0 B in every combat and kill frame): {(last.Allocations.CombatMet ? "met" : "NOT MET")}");
            allMet &= last.Allocations.CombatMet;
        }
        // The same levels left to play themselves out untouched, enemies holding fire: what the world costs without the shooting.
        foreach (int level in levels)
        {
            try
            {
                var p = Play(level, tapEvery: int.MaxValue, holdFire: true);
                Console.WriteLine($"level {level,2} untouched: {p.Frames,5} frames, {p.Simulated / p.Wall,5:F0}x real time, {p.Wall * 1000 / p.Frames:F3} ms/frame");
            }
            catch (TimeoutException e)
            {
                // Informational only: a level whose enemies hold fire may wait for the player for ever.
                Console.WriteLine($"level {level,2} untouched: {e.Message}");
            }
        }
        Types?.Print();
        Console.WriteLine(allMet ? "classic: every level met the target" : "classic: target NOT MET");
    }

    /// <summary>Levels back to back for the given simulated minutes: speed, and process memory against its start (target: within 10 %).</summary>
    private static void Soak(int[] levels, int tapEvery, int minutes)
    {
        static (double Process, double Managed) Memory()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            return (Environment.WorkingSet / 1e6, GC.GetTotalMemory(true) / 1e6);
        }
        var first = Memory();
        double simulated = 0, wall = 0;
        int plays = 0;
        var peak = first;
        while (simulated < minutes * 60)
        {
            var p = Play(levels[plays++ % levels.Length], tapEvery);
            simulated += p.Simulated;
            wall += p.Wall;
            var now = Memory();
            peak = (Math.Max(peak.Process, now.Process), Math.Max(peak.Managed, now.Managed));
            if (plays % 10 == 0) Console.WriteLine($"  after {simulated / 60:F1} min ({plays} levels): process {now.Process:F0} MB, managed heap {now.Managed:F1} MB");
        }
        var last = Memory();
        double growth = (last.Process - first.Process) / first.Process;
        Console.WriteLine($"soak: {plays} levels, {simulated / 60:F1} simulated minutes in {wall:F1} s of play = {simulated / wall:F0}x real time (target 50x); " +
            $"process {first.Process:F0} -> {last.Process:F0} MB (peak {peak.Process:F0}), {growth:P1} (target within 10 %: {(Math.Abs(growth) <= 0.10 ? "met" : "NOT MET")}); " +
            $"managed heap {first.Managed:F1} -> {last.Managed:F1} MB");
    }

    private static int Option(ref string[] args, string name, int fallback)
    {
        int at = Array.IndexOf(args, name);
        if (at < 0 || at + 1 >= args.Length) return fallback;
        int value = int.Parse(args[at + 1]);
        args = [.. args[..at], .. args[(at + 2)..]];
        return value;
    }

    private sealed record PlayResult(float Simulated, double Wall, int Frames, bool Won, int EnemiesFired,
        double PhysicsMsPerStep, double AwakeDynamic, long BytesPerFrame, FrameAllocations Allocations, int Level);

    /// <summary>One level from its start tap to its win; the scene's set-up is not timed.</summary>
    private static PlayResult Play(int level, int tapEvery, bool holdFire = false)
    {
        using var t = TestHost.Create();
        // The headless device's log of every voice is the bench's own, not the game's: its room is made before play.
        if (t.Host.Backend.Audio is SilentAudioDevice silent) silent.ReserveLog(silent.LogCapacity);
        // The game logs every shot and chunk; writing that out would be most of what is measured (the filter is the host's own).
        Log.FilterLogType = LogType.Error;
        var options = StartupOptions.Parse(["--consent", "accept", "--ads", "none"]);
        t.Host.Options.Extra.Clear();
        t.Host.Options.Extra.AddRange(options.SdkArguments(true));
        Chunkshot.Game.Startup.GameComposition.StartSdk();
        // The event clock ticks each second of play, as it does at real time.
        Chunkshot.Game.Core.Context.GameContext.Current.Provide<Chunkshot.Game.Core.Clock.IWallClock>(new PlayedTimeWallClock(DateTimeOffset.UtcNow.ToUnixTimeSeconds()));
        GameStartup.RegisterTemplates();
        GameStartup.RegisterScenes();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        // The same level layout every run: the game keeps a stored seed for one restart.
        KeyValueStore.SetInt("generationSeed", Seed);
        KeyValueStore.SetInt("debugRestarted", 1);
        // The plan may make a level number a mode level; the classic scene would skip it on its own.
        level = ClassicLevelFrom(level);
        Var.CurrentLevel = level;
        SceneManager.LoadScene(LevelSceneLoader.GameplayScene);
        t.RunFrames(2);
        // Taps shoot where they land (no dragged aim cursor).
        var remote = new VexaKitGameConfig();
        GameConfigOverlay.Apply(remote, """{ "aim_autoshoot": 0 }""", "bench");
        RemoteConfigWrapper.Source = new Served(remote);

        var player = new ClassicTapPlayer(t, tapEvery);
        var game = player.Begin();
        if (holdFire) RetargetedSkinView.Aim(null);
        if (Environment.GetEnvironmentVariable("CENSUS") != null) Console.WriteLine($"census at start of level {level}: {PhysicsCensus.Take()}");
        bool won = false;
        game.GameWin += () => won = true;
        var world = PhysicsWorld.Current;
        long physicsTicks = world?.StepTicks ?? 0, awake = world?.AwakeDynamicSteps ?? 0;
        int steps = world?.StepCount ?? 0;
        var shooter = new FireFirstPlayer(t, tapEvery);
        float start = Time.UnscaledTime;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var wall = Stopwatch.StartNew();
        Types?.Start();
        shooter.PlayUntil(game, () => won || game.IsGameOver, 20000);
        Types?.Stop();
        wall.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        int played = Math.Max(1, shooter.Frames);
        int stepped = Math.Max(1, (world?.StepCount ?? 0) - steps);
        int fired = game.Enemies.Values.SelectMany(e => e).Count(e => e is Enemy { IsShotMade: true });
        var result = new PlayResult(Time.UnscaledTime - start, wall.Elapsed.TotalSeconds, played, won, fired,
            ((world?.StepTicks ?? 0) - physicsTicks) * 1000.0 / Stopwatch.Frequency / stepped,
            ((world?.AwakeDynamicSteps ?? 0) - awake) / (double)stepped, bytes / played, shooter.Allocations, level);
        PoolManager.SetPoolConfig(null);
        return result;
    }

    /// <summary>The first classic level at or after <paramref name="level"/> in the plan.</summary>
    private static int ClassicLevelFrom(int level)
    {
        for (; ; level++)
        {
            StageStructureGenerator.CheckRegenerateStageStructure(level);
            if (LevelSceneLoader.GetSceneName(LevelConfigWrapper.Instance.GetLevelType(level, false)) == LevelSceneLoader.GameplayScene)
                return level;
        }
    }

    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
