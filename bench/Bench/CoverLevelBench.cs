using System.Diagnostics;
using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Bench;

/// <summary>
/// A cover level (the code-built street, two waves of 15) played headless by scripted taps: simulated over
/// wall time with up to 30 live runners; then 30 enemy runners chasing a hostage, their frame cost alone.
/// </summary>
public sealed class CoverLevelBench : IBenchmark
{
    private int _wave = 15;
    private const int Runners = 30;

    public string Name => "cover";
    public string Description => "a cover level with 30 runners played headless by scripted taps (target >= 50x real time); 30 agents stepping (target < 0.5 ms/frame)";

    public void Run(string[] args)
    {
        var filter = Log.FilterLogType;
        // The game logs every shot and spawn; writing that out would be most of what is measured.
        Log.FilterLogType = LogType.Error;
        using var quiet = new LogCapture();
        // An argument sets the waves' size (0: the level's cost without enemies); a second one the number of timed plays.
        if (args.Length > 0) _wave = int.Parse(args[0]);
        var count = args.Length > 1 ? Math.Max(1, int.Parse(args[1])) : 15;
        // Warm-up: JIT, templates, content caches. The runtime's second, optimising pass over the hot paths lands
        // only over the first few plays: timed plays after two warm-ups still ran 15-25 % slower than the rest.
        for (int i = 0; i < 5; i++) Play();
        // One play is under half a second of wall time and the machine is shared: many plays, the spread printed.
        var plays = Enumerable.Range(0, count).Select(_ => Play()).OrderBy(p => p.Wall / p.Simulated).ToList();
        var (simulated, wall, frames, won, peak, physicsMs, live) = plays[count / 2];
        Console.WriteLine($"cover level: {(won ? "won " : "lost")} {frames} frames, peak {peak} live runners ({live:F1} on average), {simulated:F1} s simulated in {wall:F2} s wall = " +
                          $"{simulated / wall:F0}x real time (target >= 50x), {wall * 1000 / frames:F3} ms/frame, " +
                          $"of which physics {physicsMs / frames:F3} ms");
        string Speed(int i) => $"{plays[i].Simulated / plays[i].Wall:F1}x ({plays[i].Wall * 1000 / plays[i].Frames:F3} ms/frame, physics {plays[i].PhysicsMs / plays[i].Frames:F3})";
        Console.WriteLine($"cover level over {count} plays: best {Speed(0)}, median {Speed(count / 2)}, worst {Speed(count - 1)}; " +
                          $"outcomes {string.Join(", ", plays.GroupBy(p => (p.Won, p.Frames)).Select(g => $"{g.Count()}x {(g.Key.Won ? "won" : "lost")} at {g.Key.Frames}"))}; load average {MachineLoad.Average()}");
        FallProbes();
        Crowd();
        Log.FilterLogType = filter;
    }

    private (float Simulated, double Wall, int Frames, bool Won, int Peak, double PhysicsMs, double Live) Play()
    {
        using var t = TestHost.Create();
        CoverBenchScene.Load(t, _wave);

        float start = Time.UnscaledTime;
        var wall = Stopwatch.StartNew();
        var world = Chunkshot.Engine.Physics.PhysicsWorld.Obtain();
        long physicsTicks = world?.StepTicks ?? 0;
        var player = new CoverTapPlayer(t, 12);
        var game = player.Begin();
        bool won = false, lost = false;
        game.GameWin += () => won = true;
        game.GameLose += () => lost = true;
        var peak = 0;
        long liveFrames = 0;
        player.PlayUntil(() =>
        {
            var live = game.Enemies?.Enemies.Count ?? 0;
            peak = Math.Max(peak, live);
            liveFrames += live;
            return won || lost || CoverTapPlayer.Level?.GameFinished == true;
        }, shoot: true, maxFrames: 60 * 90);
        wall.Stop();
        PoolManager.SetPoolConfig(null);
        double physicsMs = ((world?.StepTicks ?? 0) - physicsTicks) * 1000.0 / Stopwatch.Frequency;
        return (Time.UnscaledTime - start, wall.Elapsed.TotalSeconds, player.Frames, won, peak, physicsMs, liveFrames / (double)Math.Max(1, player.Frames));
    }

    // The level held where its street is fullest: the fall probe's cast for every live runner, alone, so a change to
    // the probe can be judged apart from the whole frame's noise.
    private void FallProbes()
    {
        using var t = TestHost.Create();
        CoverBenchScene.Load(t, _wave);
        var player = new CoverTapPlayer(t, 12);
        var game = player.Begin();
        player.PlayUntil(() => game.Enemies?.Enemies.Count >= Runners || CoverTapPlayer.Level?.GameFinished == true, shoot: false, maxFrames: 60 * 30);
        var runners = game.Enemies?.Enemies.Where(e => e.CanFall && !e.Fallen).ToList() ?? [];
        var floor = 0;
        var casts = Measure.Run($"cover fall probe: one cast for each of {runners.Count} live runners", 50, 500, () =>
        {
            floor = 0;
            foreach (var runner in runners)
                if (runner.CastForFloor(out _)) floor++;
        }, "us");
        Console.WriteLine($"cover fall probe: {floor} of {runners.Count} runners on floor, median {casts.median / Math.Max(1, runners.Count):F2} us a cast");
        PoolManager.SetPoolConfig(null);
    }

    // 30 enemy runners chasing a hostage across the street: each frame's agents, runners and sweep.
    private static void Crowd()
    {
        using var t = TestHost.Create();
        NavMesh.Add(CoverTestChunk.Navigation());
        var hostageObject = new GameObject("Hostage");
        hostageObject.Transform.Position = new Vector3(-14f, 0f, 0f);
        var hostageAgent = hostageObject.AddComponent<NavMeshAgent>();
        hostageAgent.Speed = 2f;
        var hostage = hostageObject.AddComponent<AgentRunnerController>();
        hostage.CanFall = false;
        var reach = new EnemyReachController();
        reach.AddAgent(hostage);
        var enemies = new List<EnemyRunnerController>();
        for (var i = 0; i < Runners; i++)
        {
            var go = new GameObject("Enemy");
            go.Transform.Position = new Vector3(-4f + i % 10 * 2f, 0f, i < 10 ? 6f : i < 20 ? -6f : 3f);
            var agent = go.AddComponent<NavMeshAgent>();
            agent.Speed = 2.5f;
            agent.Radius = 0.3f;
            var runner = go.AddComponent<EnemySimpleRunnerController>();
            runner.CanFall = false;
            runner.Init(hostage, null, 2.5f, false);
            enemies.Add(runner);
        }
        t.RunFrames(2);
        hostage.StartMoving(new GameObject("Finish").Transform);
        t.RunFrames(30);
        var perFrame = Measure.Run($"cover {Runners} enemy runners + hostage, one frame (target < 0.5 ms)", 60, 300, () => t.RunFrames(1));
        var agents = Measure.Run($"cover {Runners + 1} agents stepped alone (target < 0.5 ms)", 60, 300, () => NavAgents.Step(1f / 60f));
        Console.WriteLine($"cover crowd: {enemies.Count(e => e.NavMeshAgent?.IsOnNavMesh == true)} runners on the mesh, {NavWorld.Current.Agents.Count(a => a.Velocity.LengthSquared() > 0.01f)} agents moving; frame median {perFrame.median:F3} ms, agents median {agents.median:F3} ms");
        reach.Deinit();
    }
}
