/*
 * Checks which levels are destroy-boss levels, which skin they get, and how the boss event moves
 * through its window. Each test opens a LevelScope with remote settings as JSON and then asks the
 * static helpers or a new BossEventConfigWrapper. The long test walks one player through the
 * levels in rising order, so each step depends on the state the earlier ones left in the saved
 * player data and in the list of reported statuses.
 */
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Tests.Level;

public class BossLevelsTests
{
    /// <summary>
    /// Level 11 gets the answer of level 20, while level 10 does not. The period is not counted
    /// from the start level: with start 5 and period 20, level 20 is a boss level. A period of 0
    /// leaves only the start, so 30 passes and 50 does not.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 20, 20, true)]
    [InlineData(1, 20, 20, 11, true)]
    [InlineData(1, 20, 20, 10, false)]
    [InlineData(1, 20, 20, 30, false)]
    [InlineData(1, 20, 20, 40, true)]
    [InlineData(0, 20, 20, 20, false)]
    [InlineData(1, 5, 20, 20, true)]
    [InlineData(1, 5, 20, 30, false)]
    [InlineData(1, 30, 0, 30, true)]
    [InlineData(1, 30, 0, 50, false)]
    public void DestroyBossStagesFollowTheStartAndPeriod(int enabled, int start, int period, int level, bool expected)
    {
        using var scope = new LevelScope($$"""{ "destroy_boss_enabled": {{enabled}}, "destroy_boss_start_level": {{start}}, "destroy_boss_period": {{period}} }""");
        Assert.Equal(expected, DestroyBossLevels.IsRandomLevel(level));
    }

    /// <summary>
    /// The expected values fit an index of level / 20 wrapped by the list length: level 20 gives 1,
    /// and level 40 gives 2, which wraps to 0. DEFAULT is a marker of this test, since an attribute
    /// cannot hold a name read from the configuration.
    /// </summary>
    [Theory]
    [InlineData("DestroyBoss,DestroyBossMorvak", 20, "DestroyBossMorvak")]
    [InlineData("DestroyBoss,DestroyBossMorvak", 40, "DestroyBoss")]
    [InlineData("", 20, "DEFAULT")]
    public void TheSkinWalksTheSkinListByPeriod(string skins, int level, string expected)
    {
        using var scope = new LevelScope($$"""{ "destroy_boss_skins": "{{skins}}" }""");
        string skin = DestroyBossLevels.GetSkinName(level);
        Assert.Equal(expected == "DEFAULT" ? Data.Configs.DestroyBossModeConfig!.DefaultSkinName : expected, skin);
    }

    /// <summary>
    /// Each setting is a string that itself holds JSON, hence the escaped inner quotes. The window
    /// starts at level 30, the next one 20 levels later.
    /// </summary>
    private const string Window = """
        { "boss_event_config": "{\"start_level_index\":30,\"period\":20,\"count_wins\":3,\"count_levels_last_chance\":5,\"chests\":[]}",
          "boss_levels_config": "{\"levels_info\":[{\"type\":\"kaiju\",\"boss_id\":\"A\",\"level\":\"Boss_Kaiju_01\"},{\"type\":\"destroy\",\"boss_id\":\"B\",\"level\":\"DestroyBoss_City_01\"}]}" }
        """;

    [Fact]
    public void AWindowOpensOnItsFirstLevelAndBecomesReadyAfterEnoughProgress()
    {
        using var scope = new LevelScope(Window);
        // The list is taken once and keeps growing, so each later comparison covers the whole
        // history and also catches a status reported twice.
        var statuses = LevelFakes.Reports().BossStatuses;

        scope.EnterLevel(29);
        Assert.Equal(BossEventState.Disabled, new BossEventConfigWrapper().GetState());
        Assert.Equal(0, Data.PlayerPrefs.BossEvent.StartLevelIndex);

        scope.EnterLevel(30);
        // A new wrapper is made at each step, so progress has to survive outside the wrapper
        // object.
        var first = new BossEventConfigWrapper();
        Assert.Equal(BossEventState.InProgress, first.GetState());
        Assert.Equal(30, Data.PlayerPrefs.BossEvent.StartLevelIndex);
        Assert.Equal([BossEventLog.banner_show], statuses);

        scope.EnterLevel(32);
        Assert.Equal(2, new BossEventConfigWrapper().GetProgress());
        scope.EnterLevel(33);
        var ready = new BossEventConfigWrapper();
        // Level 33 is 3 past the start, which reaches count_wins. Once ready, the progress reads 0
        // again.
        Assert.Equal(BossEventState.Ready, ready.GetState());
        Assert.Equal(0, ready.GetProgress());
        Assert.Equal(3, ready.GetReadyLevelsLeft());
        Assert.Equal([BossEventLog.banner_show, BossEventLog.banner_completed], statuses);

        ready.Enter();
        Assert.True(BossEventConfigWrapper.IsEventActive);
        Assert.Equal(LevelType.BossMode, BossEventConfigWrapper.GetLevelType());
        ready.Attack();
        // The second attack must not report another boss_start; the list below holds just one.
        ready.Attack();
        ready.Complete();
        Assert.Equal([BossEventLog.banner_show, BossEventLog.banner_completed, BossEventLog.boss_start, BossEventLog.boss_completed], statuses);
        Assert.False(BossEventConfigWrapper.IsEventActive);

        scope.EnterLevel(34);
        // A completed event stays closed for the rest of its window.
        Assert.Equal(BossEventState.Disabled, new BossEventConfigWrapper().GetState());

        // The next window opens afresh.
        scope.EnterLevel(50);
        Assert.Equal(BossEventState.InProgress, new BossEventConfigWrapper().GetState());
        Assert.False(Data.PlayerPrefs.BossEvent.IsCompleted);
        // The second window takes the second entry of the level list, and the level type follows
        // that entry.
        Assert.Equal("B", BossEventConfigWrapper.GetBossId());
        Assert.Equal(LevelType.DestroyBossMode, BossEventConfigWrapper.GetLevelType());
    }

    /// <summary>
    /// Levels count from 1 over a list of two: level 3 gives (3 - 1) % 2 = 0, the first boss again.
    /// </summary>
    [Theory]
    [InlineData(1, "A")]
    [InlineData(2, "B")]
    [InlineData(3, "A")]
    public void TheBossOfAnyLevelWrapsTheLevelList(int level, string boss)
    {
        using var scope = new LevelScope(Window);
        Assert.Equal(boss, BossEventConfigWrapper.GetBossIdByLevel(level));
    }
}
