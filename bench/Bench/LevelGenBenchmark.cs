/*
 * Generates a tower level 45 times in a headless host and reports two timings for it. Run points
 * the remote settings at a fixed floor count, registers the chunk prefabs and sets the level state
 * before Generate is first called. Measure.Run times whole Generate calls, engine frames and
 * clean-up included, while Generate returns only the time spent in the generator, which Run
 * collects in a list and summarises itself.
 */
using Chunkshot.Game.Gameplay.ModeServices;
using System.Diagnostics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Game.Chunks.Prefabs;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Generation;

namespace Chunkshot.Bench;

/// <summary>Generating a classic tower level of 10 floors from the shipped catalogue, headless.</summary>
public sealed class LevelGenBenchmark : IBenchmark
{
    /// <summary>
    /// Feeds the remote settings and is what Generate checks the built pattern count against.
    /// </summary>
    private const int Floors = 10;

    public string Name => "levelgen";
    public string Description => "a 10-floor classic tower level: chunk picking, building, placing and the controllers' two-frame start (total, and the generator's own calls)";

    public void Run(string[] args)
    {
        using var host = TestHost.Create();
        // Characters log their missing skin templates on every build; printing that would be most of the time measured.
        using var quiet = new LogCapture(quiet: true);
        // The source is static and outlives this run, so the finally block puts it back even when
        // Generate throws.
        var previous = RemoteConfigWrapper.Source;
        RemoteConfigWrapper.Source = new FixedSource(new VexaKitGameConfig { [RemoteKeys.ChunksPerLevel] = Floors });
        try
        {
            ClassicChunkPrefabs.Register();
            Var.CurrentLevel = 12;
            Data.LevelState.World = GlobalSettings.Worlds.GetWorldById("default");
            Data.LevelState.Mode = GameMode.AroundTower;
            var catalogue = LevelConfigWrapper.Instance.LevelsConfig!.RandomLevels!;
            var own = new List<double>();

            // Five warm-ups and 40 timed runs add 45 entries to the list; the Skip(5) below has to
            // match the warm-up count given here.
            Measure.Run($"generate {Floors} floors + roof (frames included)", 5, 40, () => own.Add(Generate(host, catalogue)));
            // The warm-up levels build the templates; leave them out.
            var timed = own.Skip(5).Order().ToList();
            Console.WriteLine($"generator calls alone (pick, build, place, start the controllers): min {timed[0]:F3} ms, " +
                $"median {timed[timed.Count / 2]:F3} ms, max {timed[^1]:F3} ms over {timed.Count} levels");
        }
        finally
        {
            RemoteConfigWrapper.Source = previous;
        }
    }

    // One level built as the generation step builds it; returns the time spent inside the generator.
    private static double Generate(TestHost host, PatternsConfig catalogue)
    {
        var root = new GameObject("GameRoot");
        var sw = Stopwatch.StartNew();
        var generator = ModeServicesFabric.GetLevelGenerator(GameMode.AroundTower, catalogue, root.Transform, GlobalSettings.GameDifficulty.Normal, LevelType.Simple, 7);
        bool done = false;
        // Subscribed before the start, so that an event raised during StartGeneration itself is
        // not missed.
        generator.LevelGenerated += () => done = true;
        generator.StartGeneration();
        sw.Stop();
        while (!done)
        {
            host.RunFrames(1);
            // Start resumes the stopwatch without clearing it, so the time adds up over the
            // updates while the frame run just before stays out.
            sw.Start();
            generator.Update();
            sw.Stop();
        }
        if (generator.Patterns.Count != Floors) throw new InvalidOperationException($"built {generator.Patterns.Count} floors");
        GameObject.DestroyImmediate(root);
        return sw.Elapsed.TotalMilliseconds;
    }

    private sealed class FixedSource(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
