using System.Diagnostics;
using System.Numerics;
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Chunks;
using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;
using Chunkshot.Game.Chunks.Prefabs;

namespace Chunkshot.Bench;

/// <summary>Chunk files: parsing the shipped corpus from memory, and parsing plus building a chunk of 300 objects.</summary>
public sealed class ChunkBenchmark : IBenchmark
{
    private const string Figures = "300 objects, 20 of them animated enemies";
    private const double TargetMs = 2;

    public string Name => "chunks";
    public string Description => "chunk files: parse the shipped corpus (MB/s); parse and build a 300-object chunk (ms)";

    public void Run(string[] args)
    {
        var dir = Path.Combine(AppContext.BaseDirectory, "Content", "ChunksData");
        var corpus = Directory.GetFiles(dir, "*.bytes").Select(f => (Path.GetFileNameWithoutExtension(f), File.ReadAllBytes(f))).ToArray();
        long bytes = corpus.Sum(c => (long)c.Item2.Length);
        Console.WriteLine($"corpus: {corpus.Length} files, {bytes} bytes");
        const int passes = 200;
        var (_, median, _) = Measure.Run($"parse the corpus x{passes}", 3, 15, () =>
        {
            for (int p = 0; p < passes; p++)
                foreach (var (name, data) in corpus) ChunkFile.Parse(name, data);
        });
        Console.WriteLine($"parse: {bytes * passes / (median / 1000.0) / 1e6:F0} MB/s");

        using var host = TestHost.Create();
        // The game's own templates, the skins included: without them enemies build skinless and measure nothing of a figure.
        Chunkshot.Game.Startup.GameStartup.RegisterTemplates();
        var config = ChunkPrefabConfig.Load() ?? throw new InvalidOperationException("no template table in " + Assets.Root);
        var level = new GameObject("Level");
        // The first builds of the process run the precompiled code, as a level's first floors do at its start; then
        // a second of builds lets the runtime recompile the hot methods, as they are when later floors are built.
        var figures = ThreeHundredObjects(config, p => p);
        var first = Repeat(() => BuildHeld(figures, config, level), level, warmUps: 0, timed: 20);
        Console.WriteLine($"first 20 builds of the process, {Figures}: min {first[0]:F3} ms, median {Median(first):F3} ms, max {first[^1]:F3} ms");
        for (var warm = Stopwatch.StartNew(); warm.Elapsed.TotalSeconds < 1;) Repeat(() => BuildHeld(figures, config, level), level, warmUps: 0, timed: 10);
        // The same 300 records three ways: the mix as placed in levels, with the 20 animated figures swapped for
        // crates, and with every object a collider-less chair, to show what the reader, physics and figures each cost.
        foreach (var (label, swap) in new (string, Func<string, string>)[]
        {
            (Figures, p => p),
            ("300 objects, crates for the enemies", p => p.Contains("Characters") ? "Chunks/Props/Crate" : p),
            ("300 objects without colliders", _ => "Chunks/Furniture/Chair"),
        })
        {
            var chunk = ThreeHundredObjects(config, swap);
            if (args.Contains("--save")) File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "chunk-300.bytes"), chunk);
            // Each stage on its own, then the whole: reading, the template check, copying the objects into an
            // inactive level (no behaviour runs), and the whole build into the live level, activation included.
            var read = Repeat(() => ChunkFile.Parse("big", chunk));
            var parsed = ChunkFile.Parse("big", chunk);
            var check = Repeat(() => parsed.Extensions.CheckTemplates(new ChunkTemplateCheck(parsed, config)));
            level.SetActive(false);
            var copy = Repeat(() => ChunkEditor.Build(ChunkFile.Parse("big", chunk), config, level.Transform), level);
            level.SetActive(true);
            var gcBefore = GC.CollectionCount(0);
            var times = Repeat(() => BuildHeld(chunk, config, level), level);
            var gcs = GC.CollectionCount(0) - gcBefore;
            // The same build making its bodies at once, as chunks were built before the hold.
            var unheld = Repeat(() =>
            {
                var file = ChunkFile.Parse("big", chunk);
                file.Extensions.CheckTemplates(new ChunkTemplateCheck(file, config));
                ChunkEditor.Build(file, config, level.Transform);
            }, level);
            // The bodies a level's chunk gets when it comes into play, made outside the build.
            PhysicsHold? hold = null;
            var release = Repeat(() => hold!.Release(), level,
                () => hold = ChunkEditor.Build(ChunkFile.Parse("big", chunk), config, level.Transform, holdBodies: true)[0].GameObject.GetComponent<PhysicsHold>());
            double middle = times[times.Count / 2];
            string target = label == Figures ? $" (target median <= {TargetMs:F0} ms: {(middle <= TargetMs ? "met" : "NOT MET")})" : "";
            Console.WriteLine($"parse and build, {label}: min {times[0]:F3} ms, median {middle:F3} ms, max {times[^1]:F3} ms{target}");
            Console.WriteLine($"  stage medians: parse {Median(read):F3} ms, template check {Median(check):F3} ms, "
                + $"copies alone {Median(copy) - Median(read):F3} ms, activation (behaviours) {middle - Median(copy) - Median(check):F3} ms; "
                + $"{gcs} collections in {times.Count + 20} builds");
            Console.WriteLine($"  bodies made when the chunk comes into play (not part of the build): min {release[0]:F3} ms, median {Median(release):F3} ms, max {release[^1]:F3} ms; "
                + $"the build making its bodies at once: min {unheld[0]:F3} ms, median {Median(unheld):F3} ms, max {unheld[^1]:F3} ms");
        }
    }

    private static double Median(List<double> sorted) => sorted[sorted.Count / 2];

    // The build a level makes of each floor: read, checked, and built with its bodies held until it comes into play.
    private static void BuildHeld(byte[] chunk, ChunkPrefabConfig config, GameObject level)
    {
        var file = ChunkFile.Parse("big", chunk);
        file.Extensions.CheckTemplates(new ChunkTemplateCheck(file, config));
        ChunkEditor.Build(file, config, level.Transform, holdBodies: true);
    }

    // 20 warm-up runs, then 100 timed, unless told otherwise; the chunk built is torn down after each run, and the set-up made before it,
    // outside the time. A frame runs after each teardown, as in a level: without frames every behaviour built waits
    // for its Start and stays reachable, so the heap grew by the whole chunk per run and each collection copied it all.
    private static List<double> Repeat(Action run, GameObject? level = null, Action? setUp = null, int warmUps = 20, int timed = 100)
    {
        var times = new List<double>();
        for (int i = 0; i < warmUps + timed; i++)
        {
            setUp?.Invoke();
            var sw = Stopwatch.StartNew();
            run();
            sw.Stop();
            if (i >= warmUps) times.Add(sw.Elapsed.TotalMilliseconds);
            if (level is null) continue;
            for (int c = level.Transform.ChildCount - 1; c >= 0; c--) GameObject.DestroyImmediate(level.Transform.GetChild(c).GameObject);
            EngineHost.Current!.RunFrame();
        }
        times.Sort();
        return times;
    }

    /// <summary>A dense floor of the shipped templates: structure, props, furniture, explosives and enemies.</summary>
    private static byte[] ThreeHundredObjects(ChunkPrefabConfig config, Func<string, string> swap)
    {
        string[] mix =
        [
            "Chunks/Structure/FloorSlab", "Chunks/Props/Crate", "Chunks/Furniture/Chair", "Chunks/Structure/GlassPane",
            "Chunks/Furniture/Table", "Chunks/Props/CrateStack", "Chunks/Structure/Wall", "Chunks/Furniture/Plant",
            "Chunks/Explosives/Barrel", "Chunks/Structure/Column",
        ];
        var file = new ChunkFile("big");
        file.Transforms.Add(new ChunkTransformData { Name = "root" });
        file.Extensions.Get<PatternControllerExtension>().Records.Add(new PatternControllerExtensionData(0));
        for (int i = 1; i < 300; i++)
        {
            bool enemy = i % 15 == 0;
            var path = swap(enemy ? "Chunks/Characters/Enemy" : mix[i % mix.Length]);
            file.Transforms.Add(new ChunkTransformData
            {
                Id = (ushort)i, Name = "o" + i, PrefabId = config.GetPrefabId(path),
                Position = new Vector3(i % 20 * 2f, 0, i / 20 * 2f), _rotationY = (short)(i * 70 % 3600),
            });
            file.Hierarchy.Add(new ChunkHierarchyData((ushort)i, 0));
            if (path.Contains("Characters")) file.Extensions.Get<EnemyExtension>().Records.Add(new EnemyData { Id = (ushort)i, AttentionPercent = 0.1f, ShootPercent = 0.2f, IdleState = 1 });
            if (path.Contains("Barrel")) file.Extensions.Get<ExplosiveExtension>().Records.Add(new ExplosiveData { Id = (ushort)i, Radius = 4, Force = 900, Damage = 100, AgentRadius = 1.5f, EplosionPrefab = 9 });
        }
        return file.Write();
    }
}
