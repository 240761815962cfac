/*
 * Checks when the map entry unlocks, that it opens the map from the menu, and which scenario,
 * banner and labels follow a win. A win is noted in MapAfterWin, and the next menu, or a direct
 * ShowIfDue, uses up that note and plays the scenario on the map. One test skips the note and
 * calls PlayAfterWin itself, and the rules in MapUnlock and MapWorldLooks are checked without any
 * screen.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>The menu's map entry, and the after-win scenarios the next menu plays on the map.</summary>
public class MapAfterWinTests
{
    private static UiScope Scope() => new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));

    /// <summary>
    /// The entry opens once the level is past the first stage: with ten per stage, 10 is still
    /// closed and 11 is open.
    /// </summary>
    [Theory]
    // current level, levels per stage, the entry open
    [InlineData(1, 10, false)]
    [InlineData(10, 10, false)]
    [InlineData(11, 10, true)]
    [InlineData(3, 2, true)]
    [InlineData(2, 0, true)] // zero levels per stage is taken as one
    public void The_map_entry_opens_with_stage_two(int level, int perStage, bool open) =>
        Assert.Equal(open, MapUnlock.IsOpen(level, perStage));

    [Fact]
    public void An_open_map_entry_opens_the_map_from_the_menu()
    {
        using var s = Scope();
        // Past the first stage whatever length the config gives it, so the entry is open.
        Var.CurrentLevel = RemoteConfigWrapper.LevelsOnStage + 5;
        var menu = (MainMenu)s.Manager.Show(UIScreens.MainMenu)!;
        // The welcome live event's popup opens over the menu and hides its buttons until it is closed.
        s.Manager.Hide(UIScreens.EventPopup);
        s.Frames(60);
        Assert.False(menu._mapButton!._lock!.ActiveSelf);
        menu._mapButton.Button!.Click();
        s.Frames(2);
        var map = Assert.IsType<MapHomeScreen>(s.Manager.TryGetScreen(UIScreens.MapHomeScreen));
        // A map opened by hand has no scenario and is left by its close button, which the
        // after-win scenarios hide.
        Assert.Null(map.Scenario);
        map._closeButton!.Click();
        s.RunUntilClosed(map);
        Assert.True(menu.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Levels 11 to 20 make up DISTRICT 1, so 30 ends the second district and 130 the twelfth,
    /// after which WORLD 2 starts at DISTRICT 1. Level 24 ends nothing, so no map opens.
    /// </summary>
    [Theory]
    // won level (L = 10), scenario (null: the menu opens no map), banner, district after, world after, world look changes
    [InlineData(10, MapScenario.VeryFirstShow, "MAP UNLOCKED", "DISTRICT 1", "WORLD 1", false)]
    [InlineData(24, null, "", "", "", false)]
    [InlineData(30, MapScenario.BossLevel, "DISTRICT COMPLETED", "DISTRICT 3", "WORLD 1", false)]
    [InlineData(130, MapScenario.LastBossLevel, "WORLD COMPLETED", "DISTRICT 1", "WORLD 2", true)]
    public void The_menu_after_a_win_plays_what_it_completed_on_the_map(int won, MapScenario? scenario, string banner, string district, string world, bool newWorld)
    {
        using var s = Scope();
        Assert.Equal(10, RemoteConfigWrapper.LevelsOnStage);
        Var.CurrentLevel = won + 1;
        // The note carries the new current level, not the won one, and must be there before the
        // menu is shown, because showing it opens the map.
        MapAfterWin.NoteWin(Var.CurrentLevel);
        s.Manager.Show(UIScreens.MainMenu);
        var map = s.Manager.TryGetScreen(UIScreens.MapHomeScreen) as MapHomeScreen;
        if (scenario is null)
        {
            Assert.Null(map);
            return;
        }
        Assert.NotNull(map);
        Assert.Equal(scenario, map.Scenario);
        Assert.False(map._closeButton!.GameObject.ActiveSelf);
        // Kept to compare by reference later: a different object means that the map changed its
        // look.
        var lookBefore = map.World;
        int finished = 0;
        map.Finished += () => finished++;
        s.Host.RunUntil(() => map.WaitsForTap, 600, "the tap-to-continue button");
        Assert.Equal(banner, map.BannerText);
        // The first showing is left out of the checks for the completed panel and ten green
        // markers.
        if (scenario != MapScenario.VeryFirstShow)
        {
            Assert.True(map._completedState!.ActiveSelf);
            Assert.Equal(10, map.Points.Count(p => p.Color == MainMenuMapPoint.PointColor.Green));
        }
        map._tapToContinueButton!.Click();
        // The tap clears the banner text at once, before any frame is run.
        Assert.Equal("", map.BannerText);
        s.RunUntilClosed(map);
        Assert.Equal(1, finished);
        Assert.Equal(district, map._districtText!.Value);
        Assert.Equal(world, map._worldText!.Value);
        Assert.Equal(newWorld, !ReferenceEquals(lookBefore, map.World));
        // The next stage waits gray, every marker back on the road.
        Assert.All(map.Points, p => Assert.True(p.GameObject.ActiveSelf));
        Assert.All(map.Points, p => Assert.Equal(MainMenuMapPoint.PointColor.Gray, p.Color));
    }

    [Fact]
    public void A_noted_win_plays_once_and_a_menu_without_one_opens_no_map()
    {
        using var s = Scope();
        Var.CurrentLevel = 31;
        Assert.Null(MapAfterWin.Due(31, 10));
        MapAfterWin.NoteWin(31);
        Assert.Equal(MapScenario.BossLevel, MapAfterWin.Due(31, 10)?.Scenario);
        // A note for another level (an event win in between, a relaunch) plays nothing.
        Assert.Null(MapAfterWin.Due(32, 10));
        Assert.NotNull(MapAfterWin.ShowIfDue(s.Manager));
        // Due only looks, so the note outlasted the calls above; ShowIfDue has now used it up.
        Assert.Null(MapAfterWin.Due(31, 10));
    }

    [Fact]
    public void A_plain_level_completes_its_marker_and_closes_without_a_tap()
    {
        using var s = Scope();
        Var.CurrentLevel = 26;
        var map = (MapHomeScreen)s.Manager.Show(UIScreens.MapHomeScreen)!;
        map.PlayAfterWin(MapScenarioChoice.AfterWin(26, 10));
        // Level 25 was won and the markers stand for levels 21 to 30, so index 4 is its marker. It
        // starts yellow and ends green, which makes five with 21 to 24.
        Assert.Equal(MainMenuMapPoint.PointColor.Yellow, map.Points[4].Color);
        s.RunUntilClosed(map);
        Assert.False(map.WaitsForTap);
        Assert.Equal(5, map.Points.Count(p => p.Color == MainMenuMapPoint.PointColor.Green));
        Assert.Equal("DISTRICT 2", map._districtText!.Value);
    }

    /// <summary>
    /// The look changes every twelve offsets: 12 gives the second, 24 the third, and 36 comes round
    /// to the first again.
    /// </summary>
    [Theory]
    [InlineData(0, "Downtown")]
    [InlineData(11, "Downtown")]
    [InlineData(12, "Harbour")]
    [InlineData(24, "Industrial")]
    [InlineData(36, "Downtown")]
    public void Each_world_has_its_own_map(int offset, string name) => Assert.Equal(name, MapWorldLooks.ForOffset(offset).Name);
}
