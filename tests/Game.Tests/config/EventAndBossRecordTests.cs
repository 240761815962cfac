/*
 * Checks the records for event waves, bosses, weapon costs, bonus levels and wave rewards through
 * the answers they give to callers. The tests serve JSON into a RemoteConfigScope where they need
 * special data and otherwise read the shipped defaults. They pin down how out-of-range indexes,
 * duplicate names, missing fields and unknown ids are answered. The scope's error log tells an
 * expected gap from one that is reported.
 */
using Chunkshot.Game.Config.Records;

namespace Chunkshot.Game.Tests.Config;

public class EventAndBossRecordTests
{
    /// <summary>
    /// The waves have 4 and 5 levels, so a mix-up of the two shows in the totals. The empty objects
    /// stand for levels without chunks or difficulty, and the second "night" is a duplicate with no
    /// waves.
    /// </summary>
    private const string TwoWaves = """
        { "event_levels_config": { "config": [ { "name": "night", "waves": [
            { "levels": [ { "chunks_type": ["a"], "difficulty": 31 }, { "chunks_type": ["b"] }, { "chunks_type": ["c"] }, { "chunks_type": ["d"], "difficulty": 34 } ] },
            { "levels": [ { "chunks_type": ["e"] }, {}, {}, {}, { "chunks_type": ["f", "g"], "difficulty": 39 } ] } ] },
          { "name": "night", "waves": [] } ] },
          "movement_speed_default": 44 }
        """;

    [Fact]
    public void EventWavesAreCountedFromOneAndClampedIntoRange()
    {
        using var scope = new RemoteConfigScope();
        scope.Serve(TwoWaves);
        var night = EventLevelsConfig.Instance.GetEventStructure("night")!;
        Assert.Equal(2, night.GetCountWaves());
        // Wave 3, level 2 comes after the 4 + 5 levels of the first two waves, so 9 + 2 = 11. The
        // sum of past waves starts at zero, so wave 1, level 2 is just 2.
        Assert.Equal(11, night.GetTotalLevelIndex(3, 2));
        Assert.Equal(2, night.GetTotalLevelIndex(1, 2));
        // Wave 0 is raised to 1 and level 99 lowered to 4, which has difficulty 34. Level 2 of
        // that wave has none, so movement_speed_default, 44, steps in.
        Assert.Equal(34f, night.GetLevelDifficulty(0, 99));
        Assert.Equal(44f, night.GetLevelDifficulty(1, 2));
        Assert.Equal(["f", "g"], night.GetLevelChunksType(7, 9));
        Assert.Empty(night.GetLevelChunksType(2, 2));
        Assert.True(night.IsLastLevelOnWave(1, 4));
        Assert.False(night.IsLastLevelOnWave(2, 4));
        Assert.Equal(5, night.GetWaveLength(9));
        // The duplicate name is logged once and the first entry stays in use, as the count of two
        // waves above shows.
        Assert.Single(scope.Log.Errors, e => e.Contains("listed twice"));

        Assert.Null(EventLevelsConfig.Instance.GetEventStructure("day"));
        Assert.Contains("Not found event structure for event day", scope.Log.Errors);
    }

    [Fact]
    public void BossLookupsWrapAroundTheirListsAndEmptyListsAnswerEmpty()
    {
        using var scope = new RemoteConfigScope();
        scope.Serve("""
            { "boss_levels_config": { "levels_info": [ { "boss_id": "A" }, { "boss_id": "B", "type": "destroy", "world_id": "w" }, { "boss_id": "C" } ] },
              "boss_event_config": { "period": 7, "chests": [] } }
            """);
        var config = new BossEventConfig();
        // The list is indexed from zero modulo its length: 7 and 4 both give 1, entry B. -2 gives
        // 1 as well, so the wrap has to correct the negative remainder that % yields in C#.
        Assert.Equal("B", config.GetBossId(7));
        Assert.Equal("destroy", config.GetType(4));
        Assert.Equal("w", config.GetWorldId(-2));
        Assert.Equal(7, config.GetLevelPeriod());
        Assert.Empty(config.GetChestsGroup(3).group);
        Assert.Single(scope.Log.Errors);

        scope.Serve("""{ "boss_levels_config": { "levels_info": [] } }""");
        // With no bosses there is no length to wrap around, so the id is empty and a second error
        // joins the one already logged.
        Assert.Equal("", new BossEventConfig().GetBossId(3));
        Assert.Equal(2, scope.Log.Errors.Count);
    }

    [Fact]
    public void WeaponCostsLetALaterEntryWinAndUnlistedWeaponsAreFree()
    {
        using var scope = new RemoteConfigScope();
        scope.Serve("""
            { "weapon_cost_config": { "config": [ { "name": "Gun", "cost": 100, "gears": 5 }, { "name": "Gun", "cost": 200 } ] } }
            """);
        // The later entry replaces the earlier one whole, without merging fields: the cost becomes
        // 200 and the 5 gears are lost, so GetGearsCost gives 0.
        Assert.Equal(200, WeaponCostConfigs.Instance.GetCost("Gun"));
        Assert.Equal(0, WeaponCostConfigs.Instance.GetGearsCost("Gun"));
        Assert.Equal(0, WeaponCostConfigs.Instance.GetCost("Other"));
    }

    [Fact]
    public void BonusLevelsAndWaveRewardsAnswerByExactIdOrNone()
    {
        using var scope = new RemoteConfigScope();
        Assert.NotNull(BonusLevelsConfig.Instance.GetBonusLevel("fun_gun_party"));
        // Ids are compared with case, so a differently cased id gives null rather than the level.
        Assert.Null(BonusLevelsConfig.Instance.GetBonusLevel("Fun_Gun_Party"));
        Assert.False(BonusLevelsConfig.Instance.GetBonusLevel("fun_gun_party")!.blood);
        Assert.True(BonusLevelsConfig.Instance.GetBonusLevel("crossbow_hunt")!.blood);
        Assert.Null(EventWaveRewardConfigs.Instance.TryGetRewards("unknown"));
        Assert.Equal([121, 122, 123], EventWaveRewardConfigs.Instance.WavesRewards[0].skins);
        var aim = Chunkshot.Game.Config.Records.AimSensitivitySettings.Parse();
        Assert.Equal(1.0f, aim.Find(5.5f)!.SensitivityMultiplier);
        Assert.Empty(scope.Log.Errors);
    }
}
