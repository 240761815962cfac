/*
 * Times the publisher calls and sound synthesis inside a headless host whose data folder is
 * temporary. The SDK is started and given frames to initialise before the first measurement, and
 * the analytics mode is set before level starts are logged. Text lengths and clip frame counts
 * flow into one running sum, printed at the end, so the measured results are used.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Core;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Audio.Recipes;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Level.Patterns;

namespace Chunkshot.Bench;

/// <summary>
/// The publisher layer and the game's sounds: an analytics row (file append and log line), a level start
/// with five chunks, localised lookups, and synthesising every clip of the game (its start-up cost).
/// </summary>
public sealed class PublisherBench : IBenchmark
{
    public string Name => "publisher";
    public string Description => "analytics rows, a level-start record set, localised texts, and synthesis of all game sounds";

    public void Run(string[] args) => TempBenchFolder.Run(dir =>
    {
        var options = new EngineOptions { Headless = true, DataDir = dir };
        options.Extra.AddRange(new[] { "--consent", "accept" });
        // Declared inside the callback, so the host is disposed before TempBenchFolder deletes the
        // folder it was given.
        using var host = new EngineHost(new HeadlessBackend(540, 960, 1f / 60f), options);
        Engine.Logging.Log.ConsoleOutput = false;
        Chunkshot.Game.Startup.GameComposition.StartSdk();
        // Initialisation gets at most ten frames; the loop stops at the first one after which the
        // SDK reports ready, and the measurements follow either way.
        for (int i = 0; i < 10 && !VexaKit.isInitialized; i++) host.RunFrame();

        Measure.Run("trackEvent row (file + log)", 50, 500, () => VexaKit.trackEvent("bench", 1, 2, "a", "b"), "us");
        var patterns = Enumerable.Range(0, 5).Select(i => (ILoggablePattern)new Pattern("chunk_" + i)).ToList();
        LogAnalytics.Init(Game.Core.GameMode.AroundTower);
        Measure.Run("LevelStarted, 5 chunks (6 rows)", 20, 200, () => LogAnalytics.LevelStarted(3, patterns, GlobalSettings.GameDifficulty.Normal), "us");
        int n = 0;
        // One measured call makes a thousand lookups, so a figure of 500 us would mean 0.5 us for
        // each.
        Measure.Run("getLocalizedString with a value x1,000", 20, 200, () => { for (int i = 0; i < 1000; i++) n += VexaKit.getLocalizedString("levelbar_level", "12").Length; }, "us");

        var names = GameSounds.ClipNames.ToList();
        Measure.Run($"synthesise all {names.Count} game clips", 1, 5, () =>
        {
            foreach (string name in names) n += GameSounds.RenderAgain(name).FrameCount;
        });
        // What each later host pays: the process keeps the samples once made.
        Measure.Run($"a new library with all {names.Count} game clips, made before", 1, 20, () =>
        {
            // A new library per pass puts the installation into the figure along with fetching the
            // clips.
            var library = new AudioLibrary();
            GameSounds.Install(library);
            foreach (string name in names) n += library.Get(name)!.FrameCount;
        }, "us");
        Engine.Logging.Log.ConsoleOutput = true;
        Console.WriteLine($"(checksum {n})");
    });

    /// <summary>
    /// Fixed answers keep the logged level the same in each pass: five chunks add up to 5
    /// explosives and 20 enemies.
    /// </summary>
    private sealed record Pattern(string Name) : ILoggablePattern
    {
        public string GetName() => Name;
        public int GetExplosivesCount() => 1;
        public int GetEnemiesCount() => 4;
        public bool IsInactive() => false;
    }
}
