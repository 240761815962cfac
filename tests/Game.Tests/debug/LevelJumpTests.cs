/*
 * Checks that the debug level jumps choose the right level and really load it. A jump writes
 * Var.CurrentLevel, and the load follows in the scene that fits that level's type, so tests check
 * the number first and then run the host until the scene is up and Data.LevelState agrees. The
 * menu-driven tests press rows through DebugMenuScope; the others call the jump functions
 * directly.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Debug.Overlays;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Stages;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>The debug level jumps: "Go to level" on close, to the end of the stage, and to the next bonus level.</summary>
public class LevelJumpTests
{
    [Fact]
    public void Go_to_level_then_close_lands_on_the_asked_level_in_its_own_scene()
    {
        using var s = new DebugMenuScope();
        s.Open();
        s.Go("Customize", "Customize 1");
        s.Type("Go to level", "7");
        // Typing sets the level number at once, but the level itself is loaded only after the menu
        // closes.
        Assert.Equal(7, Var.CurrentLevel);
        s.Menu.CloseMenu();
        s.Host.RunFrames(1);
        // The scene depends on the level's type, so its name is looked up for level 7 and not
        // written out.
        s.Scope.RunUntilScene(LevelSceneLoader.GetSceneName(LevelConfigWrapper.Instance.GetLevelType(7, false)));
        s.Host.RunFrames(3);
        Assert.Equal(7, Data.LevelState.LevelNumber);
    }

    [Theory]
    [InlineData(7, 10)]
    [InlineData(10, 20)]
    [InlineData(1, 10)]
    [InlineData(19, 20)]
    public void Next_stage_goes_to_the_next_multiple_of_the_stage_length(int from, int expected)
    {
        using var s = new DebugMenuScope();
        // The rows rest on a stage length of 10: 7 goes to 10 and 19 to 20, while 10, already a
        // multiple, moves on to 20.
        Assert.Equal(10, RemoteConfigWrapper.LevelsOnStage);
        Var.CurrentLevel = from;
        // Filled beforehand so that the empty value asserted below can only come from the jump.
        Var.CurrentBonusLevel = "bonus";
        DebugFunctionality.NextStage();
        Assert.Equal(expected, Var.CurrentLevel);
        Assert.Equal("", Var.CurrentBonusLevel);
        AssertLoaded(s, expected);
    }

    [Fact]
    public void Next_bonus_finds_the_bonus_position_of_the_stage_or_goes_on_to_the_next_stages()
    {
        using var s = new DebugMenuScope(remoteJson: "{\"bonus_levels_rotation\": \"fun_gun_party\"}");
        // With this value the stage of levels 21 to 30 has its bonus level at 25, which makes the
        // first search predictable.
        Var.BonusLevelStage = 4;
        Var.CurrentLevel = 21;
        DebugLevelJumps.FindNextBonus();
        Assert.Equal(25, Var.CurrentLevel);

        // Past the stage's bonus level the search moves to the next stage, whose bonus position is drawn anew.
        DebugLevelJumps.FindNextBonus();
        int found = Var.CurrentLevel;
        // The new position is drawn, so only its bounds can be checked: beyond level 30, not the
        // last level of a stage, and holding a bonus level.
        Assert.True(found > 30, $"landed on {found}");
        Assert.NotEqual(0, found % 10);
        Assert.NotNull(BonusLevelsConfigWrapper.GetBonusLevel(found));
        // This is the first level of the stage after the found one: for 37 the integer division
        // gives 3, and 10 * 3 + 11 = 41.
        Assert.Equal(10 * ((found - 1) / 10) + 11, Var.RegenerateStageStructureOnLevel);

        // Searches once more and loads, so the level is read from Var afterwards; found no longer
        // applies.
        DebugFunctionality.NextBonus();
        s.Scope.RunUntilScene(LevelSceneLoader.GetSceneName(LevelConfigWrapper.Instance.GetLevelType(Var.CurrentLevel, false)));
        s.Host.RunFrames(3);
        Assert.Equal(Var.CurrentLevel, Data.LevelState.LevelNumber);
    }

    // row, from level -> level loaded, started at once
    [Theory]
    [InlineData("Next Level", 7, 8, false)]
    [InlineData("Restart Level", 7, 7, true)]
    public void Next_and_Restart_Level_load_the_next_or_the_same_level(string row, int from, int expected, bool startsAtOnce)
    {
        using var s = new DebugMenuScope();
        Var.CurrentLevel = from;
        Var.CurrentBonusLevel = "bonus";
        // Starts as false, so a true value after the press is the work of Restart Level; Next
        // Level has to leave it false.
        GlobalSettings.StartImmediately = false;
        s.Open();
        s.Go("Buttons");
        s.Press(row);
        Assert.Equal(expected, Var.CurrentLevel);
        Assert.Equal(startsAtOnce, GlobalSettings.StartImmediately);
        Assert.Equal("", Var.CurrentBonusLevel);
        AssertLoaded(s, expected);
    }

    [Fact]
    public void Next_Boss_Level_lands_on_the_first_boss_level_after_the_current_one()
    {
        using var s = new DebugMenuScope();
        Var.CurrentLevel = 1;
        int? boss = DebugLevelJumps.FindNextBossLevel(1);
        Assert.NotNull(boss);
        // Walks the levels between the start and the result to show that the search skipped no
        // boss of the three types.
        for (int n = 2; n < boss!.Value; n++)
            Assert.DoesNotContain(LevelConfigWrapper.Instance.GetLevelType(n, false), new[] { Chunkshot.Game.Core.LevelType.Boss, Chunkshot.Game.Core.LevelType.BossMode, Chunkshot.Game.Core.LevelType.DestroyBossMode });
        s.Open();
        s.Go("Buttons");
        s.Press("Next Boss Level");
        Assert.Equal(boss.Value, Var.CurrentLevel);
        // The search begins after its argument, so starting one level below the boss must find
        // that same boss.
        Assert.Equal(DebugLevelJumps.FindNextBossLevel(boss.Value - 1), boss);
        AssertLoaded(s, boss.Value);
    }

    /// <summary>The level's own scene comes up with that level in it.</summary>
    private static void AssertLoaded(DebugMenuScope s, int level)
    {
        s.Scope.RunUntilScene(LevelSceneLoader.GetSceneName(LevelConfigWrapper.Instance.GetLevelType(level, false)));
        s.Host.RunFrames(3);
        Assert.Equal(level, Data.LevelState.LevelNumber);
    }
}
