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
        Assert.Equal(7, Var.CurrentLevel);
        s.Menu.CloseMenu();
        s.Host.RunFrames(1);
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
        Assert.Equal(10, RemoteConfigWrapper.LevelsOnStage);
        Var.CurrentLevel = from;
        Var.CurrentBonusLevel = "bonus";
        DebugFunctionality.NextStage();
        Assert.Equal(expected, Var.CurrentLevel);
        Assert.Equal("", Var.CurrentBonusLevel);
        s.Scope.RunUntilScene(LevelSceneLoader.GetSceneName(LevelConfigWrapper.Instance.GetLevelType(expected, false)));
        s.Host.RunFrames(3);
        Assert.Equal(expected, Data.LevelState.LevelNumber);
    }

    [Fact]
    public void Next_bonus_finds_the_bonus_position_of_the_stage_or_goes_on_to_the_next_stages()
    {
        using var s = new DebugMenuScope(remoteJson: "{\"bonus_levels_rotation\": \"fun_gun_party\"}");
        Var.BonusLevelStage = 4;
        Var.CurrentLevel = 21;
        DebugLevelJumps.FindNextBonus();
        Assert.Equal(25, Var.CurrentLevel);

        // Past the stage's bonus level the search moves to the next stage, whose bonus position is drawn anew.
        DebugLevelJumps.FindNextBonus();
        int found = Var.CurrentLevel;
        Assert.True(found > 30, $"landed on {found}");
        Assert.NotEqual(0, found % 10);
        Assert.NotNull(BonusLevelsConfigWrapper.GetBonusLevel(found));
        Assert.Equal(10 * ((found - 1) / 10) + 11, Var.RegenerateStageStructureOnLevel);

        DebugFunctionality.NextBonus();
        s.Scope.RunUntilScene(LevelSceneLoader.GetSceneName(LevelConfigWrapper.Instance.GetLevelType(Var.CurrentLevel, false)));
        s.Host.RunFrames(3);
        Assert.Equal(Var.CurrentLevel, Data.LevelState.LevelNumber);
    }
}
