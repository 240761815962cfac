using Chunkshot.Engine.Testing;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Tests.UI;
using Chunkshot.Game.Tests.UI.Framework;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>What combat and the level reach now that their answers come from the game's own state and services.</summary>
public class CombatConnectionsTests
{
    [Fact]
    public void The_kill_camera_count_is_the_levels_and_each_level_starts_from_none()
    {
        using var host = TestHost.Create();
        // Written through one side and read through the other, then the reverse after InitLevel,
        // so both must share one counter.
        CombatNeighbours.CountKillEnemyCameras++;
        Assert.Equal(1, Data.LevelState.CountKillEnemyCameras);
        Data.LevelState.InitLevel();
        Assert.Equal(0, CombatNeighbours.CountKillEnemyCameras);
    }

    [Theory]
    [InlineData(LevelType.CoverMode, 40f, 10f, 0.25f)]
    [InlineData(LevelType.CoverMode, 0f, 10f, 0f)]
    [InlineData(LevelType.Simple, 40f, 10f, 0f)]
    public void The_cover_kill_camera_reads_how_far_the_cover_path_has_come(LevelType type, float full, float current, float fraction)
    {
        using var host = TestHost.Create();
        // Looks up the first level of the wanted type in the level config, so the test does not
        // depend on a fixed number; First throws if none of the 500 fits.
        Var.CurrentLevel = Enumerable.Range(1, 500).First(n => LevelConfigWrapper.Instance.GetLevelType(n, false) == type);
        Data.Init();
        Assert.Equal(type == LevelType.CoverMode, Data.Cover != null);
        // The path times exist only in cover mode; for a simple level the 40 and 10 are not used
        // at all.
        if (Data.Cover is { } cover) (cover.FullPathTime, cover.CurrentPathTime) = (full, current);
        // With 10 of 40 gone the answer is 0.25. A full time of 0 must give 0 and not a division
        // by zero, and a level without cover data also gives 0.
        Assert.Equal(fraction, CombatNeighbours.CoverPathFraction(), 3);
        Data.DeInit();
    }

    [Fact]
    public void The_end_of_a_level_hides_the_aim_cursor_through_the_scenes_screen_manager()
    {
        using var ui = new UiScope(TestScreens.Mapping(
            (UIScreens.AimCursor, TestScreens.Screen(UIScreens.AimCursor)),
            (UIScreens.TutorialAimCursor, TestScreens.Screen(UIScreens.TutorialAimCursor))));
        ui.Manager.Show(UIScreens.AimCursor);
        ui.Manager.Show(UIScreens.TutorialAimCursor);
        ui.Frames(2);
        Assert.True(ui.Manager.IsScreenShown(UIScreens.AimCursor) && ui.Manager.IsScreenShown(UIScreens.TutorialAimCursor));
        CombatNeighbours.HideAimCursorScreens();
        // Hiding is not instant, so the screens get time to finish closing before they are
        // checked.
        ui.Host.RunSeconds(3.5f);
        Assert.False(ui.Manager.IsScreenShown(UIScreens.AimCursor) || ui.Manager.IsScreenShown(UIScreens.TutorialAimCursor));
    }

    [Fact]
    public void The_level_flow_opens_the_games_screens_and_asks_the_bot_through_the_context()
    {
        using var host = TestHost.Create();
        Assert.IsType<UiLevelScreens>(LevelPlay.Screens);
        Assert.False(LevelPlay.IsBotActive());
    }
}
