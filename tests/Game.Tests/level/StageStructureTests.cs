/*
 * Checks how a stage of levels is planned: when it is redrawn, which limits a drawn plan keeps,
 * and where its cover, boss, bonus and cottage levels fall. Each test opens a LevelScope, some
 * with remote settings as JSON, calls the planning or lookup code directly, and reads most results
 * back from Var, the static store that code works on. The scope has to come first, because it
 * serves the settings and clears cached variants; values put in Var after it are the test's own
 * starting point.
 */
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Stages;

namespace Chunkshot.Game.Tests.Level;

public class StageStructureTests
{
    /// <summary>
    /// With ten levels to a stage the expected schedule fits (level / 10 + 1) * 10 + 1 in
    /// whole-number division: 37 gives 41, and 10 already gives 21, the same as 11.
    /// </summary>
    [Theory]
    [InlineData(1, 11)]
    [InlineData(10, 21)]
    [InlineData(11, 21)]
    [InlineData(37, 41)]
    public void AStageIsRebuiltOnTheFirstLevelAtOrPastTheScheduleAndSchedulesTheNext(int level, int next)
    {
        using var scope = new LevelScope();
        StageStructureGenerator.CheckRegenerateStageStructure(level);
        Assert.Equal(next, Var.RegenerateStageStructureOnLevel);
        var built = Var.StageStructure;
        Assert.Equal(10, built.Count);

        // Below the scheduled level nothing is redrawn.
        for (int i = 0; i < 5; i++)
        {
            // A one-entry plan serves as a marker, since a redraw would replace it with ten
            // entries.
            Var.StageStructure = [LevelType.Simple];
            StageStructureGenerator.CheckRegenerateStageStructure(next - 1);
            Assert.Equal([LevelType.Simple], Var.StageStructure);
        }
        StageStructureGenerator.CheckRegenerateStageStructure(next);
        Assert.Equal(10, Var.StageStructure.Count);
    }

    [Fact]
    public void EveryDrawnStageKeepsTheRemoteLimitsAndMarksOneHardOneHostageAndACottage()
    {
        using var scope = new LevelScope();
        for (int seed = 1; seed <= 40; seed++)
        {
            // A fixed seed per round makes a failing draw repeatable. The levels passed in run 11,
            // 21 and so on to 401, each the first of its stage.
            SharedRandom.InitState(seed);
            // Cleared so that a draw which leaves the cottage position unset fails: indexing the
            // plan with -1 below throws.
            Var.CottageRandomLevel = -1;
            StageStructureManager.RegenerateStageStructure(seed * 10 + 1);
            var s = Var.StageStructure;
            Assert.Equal(10, s.Count);
            Assert.Contains(s[9], new[] { LevelType.Boss, LevelType.DestroyBossMode });
            Assert.Equal(5, s.Count(t => t == LevelType.CoverMode));
            Assert.Equal(1, s.Count(t => t == LevelType.Hard));
            Assert.Equal(1, s.Count(t => t == LevelType.Hostage));
            // Runs are checked on the nine levels before the boss, which hold five C and four V;
            // neither letter may come three times in a row.
            var row = s.Take(9).Select(t => t == LevelType.CoverMode ? 'C' : 'V').ToArray();
            Assert.DoesNotContain("CCC", new string(row));
            Assert.DoesNotContain("VVV", new string(row));
            Assert.Equal(LevelType.Simple, s[Var.CottageRandomLevel]);

            var cover = Var.CoverStageStructure;
            Assert.Equal(s.Count, cover.Count);
            for (int i = 0; i < s.Count; i++) Assert.Equal(s[i] == LevelType.CoverMode, cover[i] != "");
            // Sorted before comparing, because the test fixes which ids are dealt out but not
            // their positions.
            Assert.Equal(["default", "default", "default", "multiple_hostages", "street"], cover.Where(c => c != "").Order());

            int bonus = Var.BonusLevelStage;
            // -1 stands for a stage without a bonus level; otherwise it must replace a simple
            // level, and not the stage's first.
            Assert.True(bonus == -1 || (bonus >= 1 && bonus <= 8 && s[bonus] == LevelType.Simple));
        }
    }

    /// <summary>
    /// The level passed in decides the kind of boss, not the random draw, so these cases need no
    /// seed.
    /// </summary>
    [Theory]
    [InlineData(20, LevelType.DestroyBossMode)]
    [InlineData(40, LevelType.DestroyBossMode)]
    [InlineData(30, LevelType.Boss)]
    [InlineData(10, LevelType.Boss)]
    public void TheBossPositionIsADestroyBossOnScheduledStages(int level, LevelType boss)
    {
        using var scope = new LevelScope();
        StageStructureManager.RegenerateStageStructure(level);
        Assert.Equal(boss, Var.StageStructure[9]);
    }

    [Fact]
    public void FewerPoolIdsThanCoverPositionsFillTheRestWithDefault()
    {
        using var scope = new LevelScope("""{ "random_levels_cover_pool": "street" }""");
        // One pool id meets three cover positions: the first takes it and the other two fall back.
        // The simple level gets an empty entry, which keeps both lists aligned by index.
        StageStructureManager.UpdateCoverStageStructure([LevelType.CoverMode, LevelType.Simple, LevelType.CoverMode, LevelType.CoverMode]);
        var cover = Var.CoverStageStructure;
        Assert.Equal(["street", "", "default", "default"], cover);
    }

    [Fact]
    public void LimitsThatAdmitNoStagePlanClassicLevelsInsteadOfFailing()
    {
        // The tenth position belongs to the boss, so nine cover levels would have to fill the
        // other nine in one run, against a limit of two.
        using var scope = new LevelScope("""{ "random_levels_cover_count": 9, "random_levels_max_cover_in_row": 2 }""");
        StageStructureManager.RegenerateStageStructure(1);
        var s = Var.StageStructure;
        Assert.Equal(10, s.Count);
        Assert.DoesNotContain(LevelType.CoverMode, s);
        Assert.Contains(scope.Log.Errors, e => e.Contains("no stage of 10 levels"));
    }

    [Fact]
    public void ALevelsOnStageOfZeroIsTakenAsOneInsteadOfDividingByZero()
    {
        using var scope = new LevelScope("""{ "levels_on_stage": 0 }""");
        StageStructureGenerator.CheckRegenerateStageStructure(5);
        // With one level to a stage, level 5 gives (5 / 1 + 1) * 1 + 1 = 7.
        Assert.Equal(7, Var.RegenerateStageStructureOnLevel);
        Assert.Equal(0, StageStructureManager.GetStagePosition(5));
        Assert.Single(Var.StageStructure);
    }

    [Fact]
    public void BonusLevelsOnWithAnEmptyRotationGiveNoBonusLevel()
    {
        using var scope = new LevelScope("""{ "bonus_levels_enabled": 1, "bonus_levels_rotation": "" }""");
        // Level 17 is at position 6, from (17 - 1) % 10, so the null below comes from the empty
        // rotation and not from a position that fails to match.
        Var.BonusLevelStage = 6;
        Var.BonusLevelRotationIndex = 3;
        Assert.Null(BonusLevelsConfigWrapper.GetBonusLevel(17));
        Assert.Equal(3, Var.BonusLevelRotationIndex);
    }

    [Fact]
    public void TheRotationWrapsAndMovesPastWonBonusLevels()
    {
        using var scope = new LevelScope("""{ "bonus_levels_rotation": "fun_gun_party,crossbow_hunt,rocket_rampage" }""");
        Var.BonusLevelStage = 6;
        // Index 3 is one past the three entries, so the lookup wraps it to 0 and stores that.
        // Level 18, at position 7, misses the bonus position.
        Var.BonusLevelRotationIndex = 3;
        Assert.Equal("fun_gun_party", BonusLevelsConfigWrapper.GetBonusLevel(17)!.id);
        Assert.Equal(0, Var.BonusLevelRotationIndex);
        Assert.Null(BonusLevelsConfigWrapper.GetBonusLevel(18));

        // The index moves to the entry after the one won: rocket_rampage at 2 wraps to 0,
        // crossbow_hunt at 1 gives 2, and an unknown id changes nothing.
        BonusLevelsConfigWrapper.UpdateBonusLevelRotationIndex("rocket_rampage");
        Assert.Equal(0, Var.BonusLevelRotationIndex);
        BonusLevelsConfigWrapper.UpdateBonusLevelRotationIndex("crossbow_hunt");
        Assert.Equal(2, Var.BonusLevelRotationIndex);
        BonusLevelsConfigWrapper.UpdateBonusLevelRotationIndex("not_in_rotation");
        Assert.Equal(2, Var.BonusLevelRotationIndex);

        // A tutorial level answers with its own record's bonus level (none), whatever the stage says.
        Var.BonusLevelStage = 0;
        Assert.Null(BonusLevelsConfigWrapper.GetBonusLevel(1));
    }

    // Tutorial and overridden levels keep their own world; a planned level on the cottage position is a cottages level.
    [Theory]
    [InlineData(3, 4, true, "default")]
    [InlineData(3, 14, true, "cottages")]
    [InlineData(3, 15, false, "default")]
    [InlineData(0, 11, true, "cottages")]
    [InlineData(8, 10, false, "default")]
    public void TheCottageLevelIsTheStoredPositionOfEveryStage(int stored, int level, bool cottage, string world)
    {
        using var scope = new LevelScope();
        // The stored position is matched against (level - 1) % 10: level 14 gives 3, while 15
        // gives 4 and misses.
        Var.CottageRandomLevel = stored;
        Var.CurrentLevel = level;
        Assert.Equal(cottage, CottageOverrideLevels.IsLevelCottageOverridden(level));
        LevelConfigWrapper.Instance.GetTutorialPatternsCount();
        Assert.Equal(world, Chunkshot.Game.Config.GlobalSettings.Worlds.GetCurrentWorldId(GameMode.AroundTower));
    }
}
