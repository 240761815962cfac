/*
 * Checks which level type and which pattern catalogue LevelConfigWrapper picks for a level, and
 * how the stage plan behind that choice is kept. A test builds a LevelScope with the remote
 * settings it needs, sets the stage structure or debug switches where they matter, enters a level
 * and then asks the plan. The settings come first because the plan is parsed from them, and
 * disposing the scope resets the plan and its caches for the next test.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Stages;

namespace Chunkshot.Game.Tests.Level;

public class LevelPlanTests
{
    /// <summary>
    /// Level n reads slot (n - 1) % 10 unless something overrides it: level 15 reads slot 4,
    /// Hostage. Level 13 would read slot 2, Hard, but its override makes it Hostage.
    /// </summary>
    private static readonly LevelType[] Stage =
    [
        LevelType.Simple, LevelType.CoverMode, LevelType.Hard, LevelType.CoverMode, LevelType.Hostage,
        LevelType.Simple, LevelType.CoverMode, LevelType.CoverMode, LevelType.CoverMode, LevelType.Boss,
    ];

    public enum Switch { None, BossLevelsOff, DebugCover, DebugBoss, DebugDestroyBoss, BossEventFight, TutorialMask }

    // The shipped plan: five tutorial levels, overrides on 6 (cover), 8 (street) and 13 (hostage).
    [Theory]
    [InlineData(1, Switch.None, LevelType.Simple, "Level_01")]
    [InlineData(3, Switch.None, LevelType.Hostage, "Level_03")]
    [InlineData(5, Switch.None, LevelType.Simple, "Level_05")]
    [InlineData(6, Switch.None, LevelType.CoverMode, "override")]
    [InlineData(7, Switch.None, LevelType.CoverMode, "random")]
    [InlineData(8, Switch.None, LevelType.Simple, "override")]
    [InlineData(9, Switch.None, LevelType.CoverMode, "random")]
    [InlineData(10, Switch.None, LevelType.Boss, "random")]
    [InlineData(11, Switch.None, LevelType.Simple, "random")]
    [InlineData(13, Switch.None, LevelType.Hostage, "override")]
    [InlineData(15, Switch.None, LevelType.Hostage, "random")]
    [InlineData(20, Switch.None, LevelType.Boss, "random")]
    [InlineData(10, Switch.BossLevelsOff, LevelType.Simple, "random")]
    [InlineData(6, Switch.BossLevelsOff, LevelType.Simple, "override")]
    [InlineData(4, Switch.DebugCover, LevelType.CoverMode, "Level_04")]
    [InlineData(12, Switch.DebugBoss, LevelType.BossMode, "random")]
    [InlineData(12, Switch.DebugDestroyBoss, LevelType.DestroyBossMode, "random")]
    [InlineData(2, Switch.BossEventFight, LevelType.DestroyBossMode, "Level_02")]
    [InlineData(2, Switch.TutorialMask, LevelType.Hostage, "Level_03")]
    [InlineData(4, Switch.TutorialMask, LevelType.Simple, "Level_05")]
    [InlineData(5, Switch.TutorialMask, LevelType.Hostage, "random")]
    [InlineData(7, Switch.TutorialMask, LevelType.CoverMode, "random")]
    public void EveryLevelGetsItsTypeAndCatalogue(int level, Switch on, LevelType type, string catalogue)
    {
        // Three of the switches are remote settings and have to be served as the scope is built.
        // The debug switches serve an empty object here and act through the player data set
        // further down.
        using var scope = new LevelScope(on switch
        {
            Switch.BossLevelsOff => """{ "boss_levels_enabled": 0 }""",
            Switch.TutorialMask => """{ "tutorial_levels_mask": "10111" }""",
            Switch.BossEventFight => """{ "boss_levels_config": "{\"levels_info\":[{\"type\":\"destroy\",\"level\":\"DestroyBoss_City_01\"}]}" }""",
            _ => "{}",
        });
        // A copy, so that a change to the plan's list cannot reach the array shared by all rows.
        Var.StageStructure = Stage.ToList();
        scope.EnterLevel(level);
        if (on == Switch.DebugCover) Data.PlayerPrefs.DebugCoverLevelIndex = 0;
        if (on == Switch.DebugBoss) Data.PlayerPrefs.DebugBossLevelIndex = 0;
        if (on == Switch.DebugDestroyBoss) Data.PlayerPrefs.DestroyBoss.DebugEnableMode = true;
        if (on == Switch.BossEventFight) Data.Session.IsBossEventStarted = true;

        var plan = LevelConfigWrapper.Instance;
        Assert.Equal(type, plan.GetLevelType(level, false));
        var patterns = plan.GetPatterns(level);
        // A tutorial config with a path came from a level file and is named after it; one with an
        // empty path is what an override yields. The arm with the path check therefore has to come
        // first.
        string kind = patterns switch
        {
            RandomPatternsConfig => "random",
            TutorialPatternsConfig t when t.Path.Length > 0 => Path.GetFileNameWithoutExtension(t.Path),
            TutorialPatternsConfig => "override",
            _ => "other",
        };
        Assert.Equal(catalogue, kind);
        // The mask "10111" drops the second of five tutorial levels, which leaves four. Later ones
        // move up, so level 2 plays Level_03, level 4 plays Level_05, and level 5 is already past
        // the tutorial and reads slot 4.
        Assert.Equal(on == Switch.TutorialMask ? 4 : 5, plan.GetTutorialPatternsCount());
        // The scope's Dispose does not set these switches back itself. Index 0 already counts as a
        // chosen debug level, so -1 is the off value.
        Data.PlayerPrefs.DebugCoverLevelIndex = -1;
        Data.PlayerPrefs.DebugBossLevelIndex = -1;
        Data.PlayerPrefs.DestroyBoss.DebugEnableMode = false;
    }

    [Theory]
    [InlineData("cottages", "")]
    [InlineData("default", "")]
    public void AnOverrideWithoutWorldDoesNotApplyInTheCottagesWorld(string world, string overrideWorld)
    {
        using var scope = new LevelScope($$"""
            { "overridden_levels": "{\"config\":[{\"level\":3,\"type\":\"hard\",\"chunks\":[\"Tower_Middle_01\"],\"world\":\"{{overrideWorld}}\"}]}" }
            """);
        scope.EnterLevel(3, world);
        // An applied override has an empty path, so the file name is "" in the default world. In
        // the cottages world the override is passed over and the tutorial file Level_03 answers.
        var patterns = LevelConfigWrapper.Instance.GetPatterns(3) as TutorialPatternsConfig;
        Assert.Equal(world == "cottages" ? "Level_03" : "", Path.GetFileNameWithoutExtension(patterns!.Path));
        // Its level type holds in every world.
        Assert.Equal(LevelType.Hard, LevelConfigWrapper.Instance.GetLevelType(3, false));
    }

    [Fact]
    public void DuringEventPlayTheEventCatalogueServesEvenOverriddenLevels()
    {
        using var scope = new LevelScope();
        scope.EnterLevel(6);
        Var.IsEventPlayActive = true;
        Assert.IsType<EventPatternsConfig>(LevelConfigWrapper.Instance.GetPatterns(6));
        Var.IsEventPlayActive = false;
        // The event flag is cleared first, so the custom level is checked without event play in
        // force.
        LevelDebug.CustomLevel = new TutorialPatternsConfig();
        Assert.Same(LevelDebug.CustomLevel, LevelConfigWrapper.Instance.GetPatterns(6));
    }

    [Fact]
    public void AStageStructureShorterThanTheStageIsRebuiltBeforeItAnswers()
    {
        using var scope = new LevelScope();
        // Level 20 needs slot 9, which a list of two entries does not have, so the plan must be
        // rebuilt before it can answer.
        Var.StageStructure = [LevelType.Simple, LevelType.Simple];
        scope.EnterLevel(20);
        // The rebuilt stage may close with either kind of boss level, so both are accepted.
        Assert.Contains(LevelConfigWrapper.Instance.GetLevelType(20, false), new[] { LevelType.Boss, LevelType.DestroyBossMode });
        Assert.Equal(10, Var.StageStructure.Count);
    }

    [Fact]
    public void AMissingLevelCatalogueFallsBackToTheShippedOne()
    {
        using var scope = new LevelScope("""{ "levels_config_path": "NoSuchCatalogue" }""");
        Assert.NotNull(LevelConfigWrapper.Instance.LevelsConfig);
        // Five is the tutorial count of the shipped plan, so this shows that the fallback
        // catalogue really holds its levels and is not an empty object.
        Assert.Equal(5, LevelConfigWrapper.Instance.GetTutorialPatternsCount());
        Assert.Contains(scope.Log.Errors, e => e.Contains("NoSuchCatalogue"));
    }

    [Theory]
    [InlineData(10, 9)]
    [InlineData(11, 0)]
    [InlineData(20, 9)]
    [InlineData(1, 0)]
    [InlineData(15, 4)]
    public void TheStagePositionOfALevelWrapsAtTheStageEnd(int level, int position)
    {
        // Levels count from 1 and positions from 0, in stages of ten: level 10 gives 9, level 11
        // starts again at 0.
        using var scope = new LevelScope();
        Assert.Equal(position, StageStructureManager.GetStagePosition(level));
    }
}
