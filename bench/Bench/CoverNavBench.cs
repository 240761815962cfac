/*
 * Times two navigation costs in one headless host: building the data for each cover chunk on disk,
 * then stepping thirty agents. Run registers the prefabs, loads the template table, and measures
 * the chunks in file-name order, keeping the highest median for the verdict. It leaves one chunk
 * standing and hands it to StepRunners, which reads the finish position from it and drives bare
 * NavAgent objects with no enemy controllers.
 */
using System.Diagnostics;
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Navigation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Bench;

/// <summary>Navigation data of the shipped cover chunks: build time per chunk (target under 20 ms) and 30 runners stepping.</summary>
public sealed class CoverNavBench : IBenchmark
{
    private const double BuildTargetMs = 20;
    private const double StepTargetMs = 0.5;

    public string Name => "cover-nav";
    public string Description => "cover chunks: navigation data build per chunk (target < 20 ms); 30 runners stepping (target < 0.5 ms/frame)";

    public void Run(string[] args)
    {
        using var host = TestHost.Create();
        ClassicChunkPrefabs.Register();
        CoverChunkPrefabs.Register();
        // Cover streets hold minion spawners too (a frog waits on a pavement).
        Game.Modes.Boss.BossChunkPrefabs.Register();
        var config = ChunkPrefabConfig.Load() ?? throw new InvalidOperationException("no template table in " + Assets.Root);
        var dir = Path.Combine(AppContext.BaseDirectory, "Content", "ChunksData");
        var level = new GameObject("Level");
        double worst = 0;
        GameObject? longest = null;
        foreach (var path in Directory.GetFiles(dir, "*Cover_*.bytes").Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            var chunk = ChunkEditor.InstantiateChunk(new TextAsset(name, File.ReadAllBytes(path)), level.Transform);
            var settings = chunk.GetComponent<NavMeshSurface>()!.Settings;
            NavMeshData? data = null;
            // Instantiation and the settings lookup stay outside the lambda, so only the build is
            // timed. Each pass overwrites data, and the counts printed below come from the last
            // one.
            var (_, median, _) = Measure.Run($"{name}: build navigation data", 5, 30, () => data = CoverNavigationData.Build(chunk.Transform, settings, name));
            Console.WriteLine($"  {data!.CellCount} cells, {data.RectCount} rectangles");
            worst = Math.Max(worst, median);
            // The first chunk is held as a fallback until a name starting with Cover_Street_02
            // takes its place.
            if (longest is null || name.StartsWith("Cover_Street_02")) longest = chunk;
            else GameObject.DestroyImmediate(chunk);
        }
        Console.WriteLine($"navigation build, worst chunk median: {worst:F2} ms (target under {BuildTargetMs} ms) {(worst < BuildTargetMs ? "OK" : "OVER")}");
        StepRunners(longest!);
    }

    // Thirty runners chasing from the spawn end toward the finish of the longest street.
    private static void StepRunners(GameObject chunk)
    {
        var finish = chunk.GetComponent<CoverPatternController>()!._finish!.Transform.Position;
        var rng = new Random(7);
        var agents = new List<NavAgent>();
        for (int i = 0; i < 30; i++)
        {
            // The fixed seed repeats the same starts and goals each run: x from -4 up to 16, z
            // between -9 and -4, with goals spread up to 1 unit either side of the finish in z.
            var start = new Vector3((float)rng.NextDouble() * 20 - 4, 0, -4 - (float)rng.NextDouble() * 5);
            var a = new NavAgent(start) { Speed = 3.5f, Radius = CoverChunkPrefabs.RunnerRadius, Enabled = true };
            a.SetDestination(finish + new Vector3(0, 0, (float)rng.NextDouble() * 2 - 1));
            agents.Add(a);
        }
        // Half a simulated second runs untimed, so first-call costs and the agents' start stay out
        // of the figure.
        for (int i = 0; i < 30; i++) NavAgents.Step(1 / 60f);
        const int frames = 600;
        var sw = Stopwatch.StartNew();
        for (int i = 0; i < frames; i++) NavAgents.Step(1 / 60f);
        // This is a mean over 600 steps, not a median: 150 ms in total gives 0.25 ms per frame.
        double perFrame = sw.Elapsed.TotalMilliseconds / frames;
        Console.WriteLine($"30 runners stepping: {perFrame:F3} ms per frame (target under {StepTargetMs} ms) {(perFrame < StepTargetMs ? "OK" : "OVER")}");
    }
}
