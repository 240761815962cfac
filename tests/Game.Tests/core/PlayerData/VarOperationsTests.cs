/*
 * Covers the members of Var that do more than read or write one key: clamping, write-once values,
 * seeds, bit flags, resets, counters per offer, immediate saving and analytics reports. Each test
 * opens a scope first, then acts through Var and checks the result both through Var and in the raw
 * KeyValueStore. Tests that depend on time or analytics provide their own service through
 * GameContext.Current after the scope exists and before the call that uses it.
 */
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Clock;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.World.Tutorials;

namespace Chunkshot.Game.Tests.Core.PlayerData;

public class VarOperationsTests
{
    [Fact]
    public void DebugLanguageReadsNothingStoredAs42()
    {
        using var scope = new PlayerDataScope();
        Assert.Equal(42, Var.DebugLanguage);
        KeyValueStore.SetInt("DebugLanguage", 5);
        Assert.Equal(5, Var.DebugLanguage);
        // A stored -1 reads as 42 just like a missing key, so the default also replaces this value
        // and not only absence.
        KeyValueStore.SetInt("DebugLanguage", -1);
        Assert.Equal(42, Var.DebugLanguage);
    }

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(17, 17)]
    public void GearsAndEnergyNeverGoNegative(int set, int stored)
    {
        using var scope = new PlayerDataScope();
        Var.EnergyCount = set;
        Var.Gears = set;
        // The fallback 99 matches none of the expected values, so a setter that skipped the write
        // for 0 or a negative amount would fail here.
        Assert.Equal(stored, KeyValueStore.GetInt("EnergyCount", 99));
        Assert.Equal(stored, KeyValueStore.GetInt("Gears", 99));
    }

    [Fact]
    public void FirstEventStartTypeStays()
    {
        using var scope = new PlayerDataScope();
        Var.TrySetEventStartType("map");
        Var.TrySetEventStartType("banner");
        Assert.Equal("map", Var.EventStartType);
        // Writing the not-set text reopens the value: TrySetEventStartType stores only while that
        // text is what the property reads, which is why "banner" was ignored before and is taken
        // now.
        Var.EventStartType = Var.StartTypeNotSet;
        Var.TrySetEventStartType("banner");
        Assert.Equal("banner", KeyValueStore.GetString("EventStartType"));
    }

    [Fact]
    public void GenerationSeedIsFreshUnlessDebugRestarted()
    {
        using var scope = new PlayerDataScope();
        var clock = new FixedWallClock(1_700_000_000);
        GameContext.Current.Provide<IWallClock>(clock);
        Assert.Equal(1_700_000_000, Var.GetGenerationSeed());

        clock.UnixSeconds = 1_700_000_500;
        Var.SetDebugRestarted();
        // The clock has moved on by 500 seconds, yet the restart flag makes the call return the
        // seed saved by the first call. The call also clears the flag, so the replay lasts for one
        // call and the next one draws and stores a fresh seed.
        Assert.Equal(1_700_000_000, Var.GetGenerationSeed());
        Assert.Equal(0, KeyValueStore.GetInt("debugRestarted", -1));

        Assert.Equal(1_700_000_500, Var.GetGenerationSeed());
        Assert.Equal(1_700_000_500, KeyValueStore.GetInt("generationSeed"));

        clock.UnixSeconds = 5_000_000_000; // past 2038: cut to 32 bits, never a throw
        // The cast keeps the low 32 bits: 5,000,000,000 - 4,294,967,296 = 705,032,704.
        Assert.Equal(unchecked((int)5_000_000_000), Var.GetGenerationSeed());
    }

    [Fact]
    public void TutorialsAreBitsOfOneInt()
    {
        using var scope = new PlayerDataScope();
        Var.CompleteTutorial(TutorialType.Explosion);
        Var.CompleteTutorial(TutorialType.BossModeDebris);
        // The enum value is the bit position: 1 and 14 give 2 + 16384 = 16386. Renumbering
        // TutorialType would therefore mark the wrong tutorials as complete in existing saves.
        Assert.Equal((1 << 1) | (1 << 14), KeyValueStore.GetInt("CompleteTutorials"));
        Assert.True(Var.IsTutorialComplete(TutorialType.Explosion));
        Assert.False(Var.IsTutorialComplete(TutorialType.KillEnemy));
        Var.ResetTutorial(TutorialType.Explosion);
        Assert.False(Var.IsTutorialComplete(TutorialType.Explosion));
        Assert.True(Var.IsTutorialComplete(TutorialType.BossModeDebris));
    }

    [Fact]
    public void RewardAndChestWritesReachTheDiskAtOnce()
    {
        using var scope = new PlayerDataScope();
        Var.LevelRewardProgress = 4;
        Var.NextLevelReward();
        Assert.False(KeyValueStore.Current.IsDirty);
        // Moving to the next reward raises the count from 0 to 1 and sets the progress of 4 back
        // to 0.
        Assert.Equal((1, 0), (Var.LevelRewardsCount, Var.LevelRewardProgress));

        Var.ConsumeLuckyChestLevel(3);
        // IsDirty is checked straight after each operation, because a later one that saves would
        // hide an earlier one that did not.
        Assert.False(KeyValueStore.Current.IsDirty);
        Var.ConsumeLuckyChestLevel(10);
        Assert.Equal("3,10", Var.GetLuckyChestConsumedLevels());

        Var.ChestRoomVisitsCount = 2;
        Assert.False(KeyValueStore.Current.IsDirty);
    }

    [Fact]
    public void ResetCoverCheckpointClearsTheCheckpointAndTheBossPosition()
    {
        using var scope = new PlayerDataScope();
        Var.CurrentCoverCheckpoint = 2;
        Var.CurrentCoverCheckpointChunk = "Cover_4";
        Var.CameraPathTime = 12.5f;
        Var.CurrentHostageWaypointIndex = 6;
        Var.KillsOnCheckpoint = 9;
        // The boss position is held by another data object, so the reset has to reach beyond the
        // keys of Var.
        Data.PlayerPrefs.DestroyBoss.CheckPointBossPosition = 33f;
        Var.CurrentCoverLevel = 8;

        Var.ResetCoverCheckpoint();
        Assert.Equal((0, "", 0f, 0, 0), (Var.CurrentCoverCheckpoint, Var.CurrentCoverCheckpointChunk, Var.CameraPathTime, Var.CurrentHostageWaypointIndex, Var.KillsOnCheckpoint));
        Assert.Equal(0f, Data.PlayerPrefs.DestroyBoss.CheckPointBossPosition);
        // The cover level is not part of the checkpoint and must outlive the reset.
        Assert.Equal(8, Var.CurrentCoverLevel);
    }

    [Fact]
    public void ResetStartFromChunkDeletesTheKey()
    {
        using var scope = new PlayerDataScope();
        Var.StartFromChunk = 3;
        Var.ResetStartFromChunk();
        // Reading 1 alone would not prove the deletion, since a stored 1 reads the same as an
        // absent key.
        Assert.False(KeyValueStore.HasKey("StartFromChunk"));
        Assert.Equal(1, Var.StartFromChunk);
    }

    [Fact]
    public void OfferShowCountsHaveOneKeyPerOffer()
    {
        using var scope = new PlayerDataScope();
        Var.IncreaseOfferShowCount("starter");
        Var.IncreaseOfferShowCount("starter");
        Var.IncreaseOfferShowCount("gun");
        Assert.Equal(2, KeyValueStore.GetInt("offer_show_count_starter"));
        Assert.Equal(1, Var.GetOfferShowCount("gun"));
        Assert.Equal(0, Var.GetOfferShowCount("gears"));
    }

    [Fact]
    public void EventRandomSeedIsDrawnWithoutStoringUntilSet()
    {
        using var scope = new PlayerDataScope();
        int drawn = Var.EventRandomSeed;
        // The upper bound is one below int.MaxValue, the range of Random.Next(), whose maximum is
        // exclusive. As the read stores nothing, a caller that needs the same seed again has to
        // assign it.
        Assert.InRange(drawn, 0, int.MaxValue - 1);
        Assert.False(KeyValueStore.HasKey("EventRandomSeed"));
        Var.EventRandomSeed = 1234;
        Assert.Equal(1234, Var.EventRandomSeed);
    }

    [Fact]
    public void WorldChangeIsReportedWithThePreviousIdBeforeItIsStored()
    {
        using var scope = new PlayerDataScope();
        var reports = new List<(string New, string Previous, string StoredAtReport)>();
        // The callback reads the store while the report is being made, which is how the test sees
        // that the new id is not saved yet.
        GameContext.Current.Provide<ICoreAnalytics>(new WorldChangeRecorder((n, p) => reports.Add((n, p, KeyValueStore.GetString("CurrentWorld", "<none>")))));
        Var.CurrentWorld = "night_city";
        Var.CurrentWorld = "desert";
        // The first change reports "default" as the previous world although no key exists; the
        // second reports the id stored by the first.
        Assert.Equal(new[] { ("night_city", "default", "<none>"), ("desert", "night_city", "night_city") }, reports);
        Assert.Equal("desert", KeyValueStore.GetString("CurrentWorld"));
    }

    [Fact]
    public void RemoteDefaultsFollowTheServedSettings()
    {
        using var scope = new Tests.Config.RemoteConfigScope();
        // No player keys are written, so the reads fall through to the served values. The world id
        // can't be read as a default directly here; it shows up below as the previous id in the
        // first change report.
        scope.Serve("""{"movement_speed_default": 55.5, "shield_start_level": 11, "blood_default_settings": 2, "world_default": "w9"}""");
        Assert.Equal(55.5f, Var.GameDifficultyValue);
        Assert.Equal(55.5f, Var.EventGameDifficultyValue);
        Assert.Equal(11, Var.ShieldBoosterLevel);
        Assert.False(Var.BloodEnabled); // the remote int means "on" only when it is 1
        string? previous = null;
        GameContext.Current.Provide<ICoreAnalytics>(new WorldChangeRecorder((_, p) => previous = p));
        Var.CurrentWorld = "x";
        Assert.Equal("w9", previous);
    }
}
