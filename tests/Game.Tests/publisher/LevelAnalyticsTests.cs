/*
 * Follows the level and chunk records from start to win or loss. `LevelStarted` takes the list of
 * chunk patterns, sends the level row and a row for each active chunk, and clears what was left
 * from before. Calls such as `ShotPerformed` then add to counters that `ChunkFinished`,
 * `LevelComplete` and `LevelFailed` report. The pattern list runs backwards against the chunk
 * numbers: its last entry is chunk 1. Further tests cover level tags, type names and the change of
 * source names to underscore case.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;
using static Chunkshot.Game.Tests.Publisher.AnalyticsScope;
using Chunkshot.Game.Level.Patterns;
using Chunkshot.Game.Gameplay.ModeServices;

namespace Chunkshot.Game.Tests.Publisher;

public class LevelAnalyticsTests
{
    /// <summary>
    /// The logger takes a list of the interface. The parameter array lets a test write its patterns
    /// inline, as name, TNT count, enemy count and an optional inactive flag.
    /// </summary>
    private static List<ILoggablePattern> Patterns(params TestPattern[] patterns) => patterns.Cast<ILoggablePattern>().ToList();

    [Fact]
    public void AClassicStartReportsTheLevelAndEachActiveChunkInOrder()
    {
        using var scope = new AnalyticsScope();
        Data.LevelState.World = null; // no world chosen yet: the remote default skin is reported
        Var.CurrentLevel = 7;
        Var.TotalEventLevelsWon = 3;
        Var.LevelAttempt = 2;
        Var.StageStructure = Enumerable.Repeat(Chunkshot.Game.Core.LevelType.Simple, 10).ToList(); // a classic slot of the stage plan
        // "b" is inactive and lies between two active chunks, so the rows can show both that it is
        // skipped and that it still takes up a number.
        LogAnalytics.LevelStarted(7, Patterns(new("c", 1, 2), new("b", 0, 3, Inactive: true), new("a", 2, 2)), GlobalSettings.GameDifficulty.Hard);

        var level = scope.LastRow("level_started");
        // The first number is the current level plus the event levels won, 7 + 3 = 10. The second
        // is the attempt, 2.
        Assert.Equal(("classic_7", 10, 2), (level.tag, level.param1, level.param2));
        var data = DataOf(level.extra);
        Assert.Equal(new[] { "level_tnt", "enemies", "gun_name", "shields", "difficulty", "speed", "type", "lvl_num", "match_type", "id", "wave", "difficulty_chunk" },
            data.Select(p => p.Key));
        // The totals include the inactive chunk: TNT 1 + 0 + 2 = 3 and enemies 2 + 3 + 2 = 7.
        Assert.Equal(("3", "7", "regular", "-1", "classic", "0"), (Value(data, "level_tnt"), Value(data, "enemies"), Value(data, "type"),
            Value(data, "lvl_num"), Value(data, "match_type"), Value(data, "wave")));
        Assert.Equal(LogAnalytics.DifficultyText(GlobalSettings.GetGameDifficulty()), Value(data, "difficulty"));

        var chunks = scope.Sdk.RowsNamed("chunk_started");
        // Of three patterns, "c" comes first in the list and is chunk 3, while "a" comes last and
        // is chunk 1. The inactive "b" would have been 2, so no number is closed up.
        Assert.Equal(new[] { ("c", 3), ("a", 1) }, chunks.Select(c => (c.tag, c.param1)));
        var chunk = DataOf(chunks[0].extra);
        Assert.Equal(new[] { "difficulty", "chunk_tnt", "enemies", "gun_name", "shields", "speed", "type", "skin", "lvl_num", "match_type", "wave", "id", "difficulty_chunk" },
            chunk.Select(p => p.Key));
        // These counts belong to "c" alone, unlike the sums in the level row. The difficulty is
        // the one passed to `LevelStarted`.
        Assert.Equal(("hard", "1", "2"), (Value(chunk, "difficulty"), Value(chunk, "chunk_tnt"), Value(chunk, "enemies")));
        Assert.Equal(RemoteConfigWrapper.DefaultEnemySkin, Value(chunk, "skin"));
    }

    [Fact]
    public void EventPlayTagsTheLevelByWaveEvenInABossScene()
    {
        // The scene is a boss scene on purpose, so that the event flag has to win over the mode's
        // own tag.
        using var scope = new AnalyticsScope(GameMode.BossMode);
        Var.IsEventPlayActive = true;
        scope.Sources.EventCurrentWave = 2;
        scope.Sources.EventCurrentLevelInWave = 3;
        Assert.Equal("event_2_3", LogAnalytics.GetLevelTag());
        Var.IsEventPlayActive = false;
        // With the flag off the boss tag returns. The period index counts from 0 and the tag from
        // 1.
        Assert.Equal("boss_" + (Game.Level.BossEvent.BossEventConfigWrapper.GetPeriodIndex() + 1), LogAnalytics.GetLevelTag());
    }

    [Fact]
    public void AWinReportsWholeSecondsOfGameClock()
    {
        using var scope = new AnalyticsScope();
        LogAnalytics.LevelStarted(1, Patterns(new TestPattern("a", 0, 1)), GlobalSettings.GameDifficulty.Easy);
        // The time is cut down to whole seconds, not rounded: 12.9 must give 12. The host's clock
        // is moved forward, so the test does not depend on real time.
        scope.Sdk.Host.RunSeconds(12.9f);
        LogAnalytics.LevelComplete();
        var row = scope.LastRow("level_completed");
        Assert.Equal(12, row.param2);
        Assert.Equal((Var.LevelAttempt, ""), (row.param3, row.extra2));
        var data = DataOf(row.extra);
        Assert.Equal(new[] { "level_tnt", "enemies", "gun_name", "shields", "difficulty", "speed", "type", "lvl_num", "match_type", "id", "wave",
            "difficulty_chunk", "last_chunk_name", "last_chunk_number", "level_tnt_used", "shields_lost", "shots", "misses", "fail_reason", "taps" },
            data.Select(p => p.Key));
        // A win leaves "fail_reason" in the record but empty, so wins and losses keep the same
        // fields.
        Assert.Equal(("a", "1", ""), (Value(data, "last_chunk_name"), Value(data, "last_chunk_number"), Value(data, "fail_reason")));
    }

    [Fact]
    public void ALossIsReportedOnTheCurrentChunkAndRememberedForTheRestart()
    {
        using var scope = new AnalyticsScope();
        // The last entry is the active one, so the loss has to be reported on "a" as chunk 1.
        LogAnalytics.LevelStarted(5, Patterns(new("c", 0, 1, true), new("b", 0, 1, true), new("a", 1, 4)), GlobalSettings.GameDifficulty.Normal);
        LogAnalytics.ShotPerformed();
        LogAnalytics.PlayerShotMissed();
        LogAnalytics.LevelFailed("enemy_7_path");

        var data = DataOf(scope.LastRow("level_failed").extra);
        Assert.Equal(("a", "1", "enemy_7_path", "1", "1"), (Value(data, "last_chunk_name"), Value(data, "last_chunk_number"),
            Value(data, "fail_reason"), Value(data, "shots"), Value(data, "misses")));

        // Both calls come after the loss and rely on the chunk name it left behind.
        LogAnalytics.LogRestart(hostageDown: true);
        LogAnalytics.LogRevive(hostageDown: false);
        // The second number is 1 when the hostage is down and 0 when not. Restart and revive are
        // called with opposite values to show this.
        Assert.Equal(new AnalyticsRow("level_restart", 1, 1, "a", extra2: LogAnalytics.GunName), scope.LastRow("level_restart"));
        Assert.Equal(new AnalyticsRow("level_revive", 1, 0, "a", extra2: LogAnalytics.GunName), scope.LastRow("level_revive"));

        // Starting another level forgets the failed chunk: the name is empty again and the index
        // is -1.
        LogAnalytics.LevelStarted(6, Patterns(new TestPattern("z", 0, 1)), GlobalSettings.GameDifficulty.Normal);
        Assert.Equal(("", -1), (LogAnalytics.FailedChunkName, LogAnalytics.FailedChunkIndex));
    }

    [Fact]
    public void AChunkEndPastTheLastPatternSendsNothingButStillTellsTheGame()
    {
        using var scope = new AnalyticsScope();
        int heard = 0;
        void Count(ChunkCompletedEvent _) => heard++;
        // The dispatcher is one shared instance, so the listener is removed in the `finally` block
        // even when an assertion fails. Otherwise it would stay registered after this test.
        GlobalEventDispatcher.Instance.AddListener<ChunkCompletedEvent>(Count);
        try
        {
            // Only the last entry is active. A win is reported on the entry after it, and here
            // there is none.
            LogAnalytics.LevelStarted(1, Patterns(new("c", 0, 1, true), new("b", 0, 1, true), new("a", 0, 1)), GlobalSettings.GameDifficulty.Easy);
            LogAnalytics.ChunkFinished(true, false, "");
            Assert.Empty(scope.Sdk.RowsNamed("chunk_completed"));
            // The game event is raised although no analytics row was sent, so listeners must not
            // depend on the row.
            Assert.Equal(1, heard);
            // A loss is reported on the active chunk itself, which exists, so this time there is a
            // row as well as the event.
            LogAnalytics.ChunkFinished(false, true, "x");
            Assert.Single(scope.Sdk.RowsNamed("chunk_failed"));
            Assert.Equal(2, heard);
        }
        finally { GlobalEventDispatcher.Instance.RemoveListener<ChunkCompletedEvent>(Count); }
    }

    [Fact]
    public void ChunkCountersStartAtZeroAndCountOnlyTheirChunk()
    {
        using var scope = new AnalyticsScope();
        // These counts come before the level and must be gone once it starts. The shot, tap and
        // headshot would otherwise give 3, 2 and 1 below.
        LogAnalytics.ShotPerformed();
        LogAnalytics.LogTap();
        LogAnalytics.LogHeadshot();
        // The win is reported on "b", the entry after the active "a", so the row is expected to
        // hold b's 3 TNT and 5 enemies.
        LogAnalytics.LevelStarted(1, Patterns(new("a", 2, 4), new("b", 3, 5, true)), GlobalSettings.GameDifficulty.Easy);
        LogAnalytics.ShotPerformed();
        LogAnalytics.ShotPerformed();
        LogAnalytics.LogTap();
        LogAnalytics.TntUsed();
        LogAnalytics.LogDoubleKill();
        LogAnalytics.LogRampage();
        LogAnalytics.ChunkFinished(true, false, "");

        var data = DataOf(scope.LastRow("chunk_completed").extra);
        Assert.Equal(new[] { "difficulty", "chunk_tnt", "chunk_tnt_used", "shields_lost", "enemies", "shots", "misses", "gun_name", "fail_reason", "taps",
            "shields", "speed", "kill2x", "kill3x", "rmpg", "head", "type", "skin", "match_type", "wave", "lvl_num", "id", "difficulty_chunk" }, data.Select(p => p.Key));
        // Two shots, one tap, one TNT, one double kill and one rampage were counted after the
        // start. The headshot was made before it and is 0.
        Assert.Equal(new[] { "easy", "3", "1", "0", "5", "2", "0", "1", "1", "0", "1", "0" },
            new[] { "difficulty", "chunk_tnt", "chunk_tnt_used", "shields_lost", "enemies", "shots", "misses", "taps", "kill2x", "kill3x", "rmpg", "head" }
                .Select(k => Value(data, k)));

        // Starting a chunk clears the counters. If the second finish sent no row, the last one
        // would still show 2 shots, so the "0" proves both.
        LogAnalytics.ChunkStarted();
        LogAnalytics.ChunkFinished(true, true, "");
        Assert.Equal("0", Value(DataOf(scope.LastRow("chunk_completed").extra), "shots"));
    }

    [Fact]
    public void CombatCountsReachTheLevelRecordThroughItsHooks()
    {
        using var scope = new AnalyticsScope();
        LogAnalytics.LevelStarted(1, Patterns(new TestPattern("a", 2, 4)), GlobalSettings.GameDifficulty.Easy);
        // Goes through the gameplay hooks instead of calling `LogAnalytics`, so a hook that is not
        // connected shows up here as a count of 0.
        CombatNeighbours.TntUsed();
        CombatNeighbours.PlayerShotMissed();
        CombatNeighbours.PlayerShotMissed();
        LogAnalytics.LevelComplete();
        var data = DataOf(scope.LastRow("level_completed").extra);
        Assert.Equal(("1", "2"), (Value(data, "level_tnt_used"), Value(data, "misses")));
    }

    /// <summary>
    /// `BossMode` is reported as "unknown", just like the undefined value 99, while
    /// `DestroyBossMode` has a name of its own. The cast checks that a value outside the enum gets
    /// a text and does not throw.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Simple, "regular")]
    [InlineData(LevelType.Hostage, "hostage")]
    [InlineData(LevelType.Boss, "boss")]
    [InlineData(LevelType.Hard, "hard")]
    [InlineData(LevelType.CoverMode, "cover")]
    [InlineData(LevelType.BossMode, "unknown")]
    [InlineData(LevelType.DestroyBossMode, "destroy_boss")]
    [InlineData((LevelType)99, "unknown")]
    public void LevelTypesHaveTheirReportedNames(LevelType type, string text) => Assert.Equal(text, LogAnalytics.LevelTypeText(type));

    [Fact]
    public void ARunningBonusLevelIsReportedAsBonusAndCoverDifficultyAsItsNumber()
    {
        using var scope = new AnalyticsScope(GameMode.Cover);
        // A bonus level name is enough to make the type "bonus", even in a cover scene.
        Var.CurrentBonusLevel = "crossbow";
        Assert.Equal("bonus", LogAnalytics.LevelTypeText());
        // In cover mode the difficulty passed in, `Hard`, is ignored and the current cover
        // difficulty is reported in its place.
        Assert.Equal(CoverDifficultyData.CurrentDifficulty.ToString(), LogAnalytics.DifficultyText(GlobalSettings.GameDifficulty.Hard));
    }

    /// <summary>
    /// A capital after the first letter gets an underscore before it. One already in the name is
    /// kept, so "Chest_Free" ends up with two, and an empty name stays empty.
    /// </summary>
    [Theory]
    [InlineData("LevelStart", "level_start")]
    [InlineData("Chest_Free", "chest__free")]
    [InlineData("Ads", "ads")]
    [InlineData("", "")]
    public void SourcesAreReportedInUnderscoreCase(string name, string expected) => Assert.Equal(expected, LogAnalytics.ToUnderscoreCase(name));
}
