/*
 * Both theories end in PersonWinsIdleLoses, which calls Play once per seed with shooting on and
 * then once with it off. Play opens its own LevelScope, fills process-wide state (pool config,
 * player prefs, current level, remote config source), loads the cover scene and steps a
 * HumanLikeCoverPlayer until the game ends or the frame cap is reached. Because that state is
 * static, two runs must not overlap in one process. Event chunks take the same path at index 0,
 * with an ICoverChunkReplacement swapping the chunk the level built for a named one.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Modes;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level.Picking;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Pool;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Level;
using Chunkshot.Game.Startup;
using Chunkshot.Game.Tests.Gameplay;
using Chunkshot.Game.Tests.Modes.Cover;
using Xunit.Abstractions;

namespace Chunkshot.Game.Tests.Players;

/// <summary>
/// Every shipped cover chunk played from its start by the human-like cover player, a few seeds each, with the
/// default settings and with plain taps only (auto-shoot off): a person must win each; one who never shoots must
/// lose it.
/// </summary>
[Trait("Category", "Balance")]
public class HumanLikeCoverLevelsTests(ITestOutputHelper output)
{
    public const int Seeds = 3;
    /// <summary>
    /// 60 frames a second for 120 seconds gives 7200 frames; a run that gets this far undecided
    /// comes back with Won false.
    /// </summary>
    public const int MaxFrames = 60 * 120;
    public const string DefaultSettings = "{}";
    public const string TapsOnly = "{\"aim_autoshoot\": 0}";

    public sealed record Run(string Chunk, bool Won, string Outcome, float Seconds, int Clicks);

    /// <summary>
    /// Gives two rows per index: three chunks would make six rows, (0, defaults), (0, taps only),
    /// (1, defaults) and so on. The count is read as the rows are requested, so a level scope is
    /// opened and closed before any of these test bodies run.
    /// </summary>
    public static IEnumerable<object[]> Chunks() =>
        Enumerable.Range(0, ShippedChunkCount()).SelectMany(i => new[] { new object[] { i, DefaultSettings }, [i, TapsOnly] });

    // The shipped list of cover chunks ("Configs/CoverLevelsConfig") that the debug chunk index addresses.
    private static int ShippedChunkCount()
    {
        using var scope = new LevelScope();
        scope.StartWithoutLoading();
        return Assets.Load<CoverLevelConfig>(CoverLevelConfig.CoverPath)!.Levels.Length;
    }

    // The live event's cover chunks ("event_cover" of the event patterns), played in the place of the first cover chunk.
    public static IEnumerable<object[]> EventChunks() =>
        new[] { "Event_Cover_01", "Event_Cover_02", "Event_Cover_03" }.SelectMany(name => new[] { new object[] { name, DefaultSettings }, [name, TapsOnly] });

    [Theory]
    [MemberData(nameof(Chunks))]
    public void A_person_tapping_at_a_human_pace_wins_the_chunk_and_one_who_never_shoots_loses_it(int index, string settings) =>
        PersonWinsIdleLoses(index, null, settings);

    [Theory]
    [MemberData(nameof(EventChunks))]
    public void A_person_wins_each_event_cover_chunk_and_one_who_never_shoots_loses_it(string chunk, string settings) =>
        PersonWinsIdleLoses(0, chunk, settings);

    private void PersonWinsIdleLoses(int index, string? eventChunk, string settings)
    {
        var report = new List<string>();
        // The assert sits inside the loop, so the first seed not won ends the test; its message
        // joins the lines gathered so far, which shows the seeds won before it.
        for (int seed = 1; seed <= Seeds; seed++)
        {
            var run = Play(index, seed, settings, shoots: true, eventChunk);
            report.Add($"{run.Chunk} seed {seed}: {run.Outcome} in {run.Seconds:0.0}s, {run.Clicks} clicks");
            output.WriteLine(report[^1]);
            Assert.True(run.Won, string.Join("\n", report));
        }
        // With shoots false, Step is given null, so the player neither looks nor clicks, though
        // Play still begins the level for it.
        var idle = Play(index, 1, settings, shoots: false, eventChunk);
        Assert.False(idle.Won, $"{idle.Chunk} was won without a shot");
    }

    public static Run Play(int index, int seed, string settings, bool shoots, string? eventChunk = null)
    {
        using var scope = new LevelScope();
        scope.StartWithoutLoading();
        // Provided before LoadLevel, so that the replacement is already in the context when the
        // level builds its chunk.
        if (eventChunk != null) GameContext.Current.Provide<ICoverChunkReplacement>(new EventChunk(eventChunk));
        GameStartup.RegisterTemplates();
        PoolManager.SetPoolConfig(Assets.Load<PoolConfig>(PoolConfig.AssetPath));
        var remote = RemoteConfigWrapper.Source;
        try
        {
            // Two seeds vary per run: generation gets 1001 to 1003, and the player's random errors
            // get seed * 7919 + index, for example 15841 for seed 2 at index 3.
            KeyValueStore.SetInt("generationSeed", 1000 + seed);
            Data.PlayerPrefs.DebugCoverLevelIndex = index;
            Var.CurrentLevel = CoverSceneScope.FirstCoverLevel();
            var config = new VexaKitGameConfig();
            GameConfigOverlay.Apply(config, settings, "test");
            RemoteConfigWrapper.Source = new Served(config);
            LevelSceneLoader.LoadLevel(Var.CurrentLevel, 0f, null);
            scope.RunUntilScene(LevelSceneLoader.CoverModeScene);
            scope.Host.RunFrames(2);

            var player = new HumanLikeCoverPlayer(scope.Host, seed * 7919 + index);
            // The start button, as a person taps it once the menu is up.
            var game = new CoverTapPlayer(scope.Host).Begin();
            var pattern = Data.SceneLinks.Cover!.PatternController!;
            bool won = false, lost = false;
            game.GameWin += () => won = true;
            game.GameLose += () => lost = true;
            while (!won && !lost && !game.IsGameOver && player.Frames < MaxFrames) player.Step(shoots ? game : null);
            // IsGameOver can end the loop without either event having fired, so it, not the lost
            // flag, picks between "caught" and "stalled".
            var outcome = won ? "won" : $"{(game.IsGameOver ? "caught" : "stalled")} with {pattern.KilledEnemies} shot down, {game.Enemies?.Enemies.Count(e => e.IsBodyAlive)} alive";
            return new Run(pattern.GetName(), won, outcome, player.Frames / 60f, player.Clicks);
        }
        finally
        {
            // Runs even when loading or playing throws, so the next run does not inherit this
            // one's state. The config source returns to the value saved above, while the index and
            // pool config go to fixed values.
            Data.PlayerPrefs.DebugCoverLevelIndex = -1;
            Var.ResetCoverCheckpoint();
            PoolManager.SetPoolConfig(null);
            RemoteConfigWrapper.Source = remote;
        }
    }

    // Builds the named chunk in the place (and under the name) of the one the level built.
    private sealed class EventChunk(string name) : ICoverChunkReplacement
    {
        public CoverPatternController? Replace(GameObject chunk)
        {
            // Without a parent there is nowhere to put the new chunk, so it returns null before
            // the built one is touched.
            if (chunk.Transform.Parent is not { } parent) return null;
            var link = new TextAssetLink($"assets/Content/ChunksData/{name}.bytes");
            chunk.SetActive(false);
            GameObject.Destroy(chunk);
            var built = ChunkFallback.Instantiate(link.Load(), [link], parent, "HumanLikeCoverLevelsTests");
            // The controller may sit on the root or on a child; the result is null when nothing
            // was instantiated or neither has one.
            return built?.GetComponent<CoverPatternController>() ?? built?.GetComponentInChildren<CoverPatternController>();
        }
    }

    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }
}
