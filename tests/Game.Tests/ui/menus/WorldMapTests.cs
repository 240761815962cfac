using Chunkshot.Game.Core;
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>The world map: its numbers, the after-win scenario choice, and the popup opened from the main menu.</summary>
public class WorldMapTests
{
    private static UiScope Scope() => new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));

    [Theory]
    // level, L, stage, index, offset, district
    [InlineData(1, 10, 1, 0, 0, 0)]   // stage 1: no negative modulo, the first district
    [InlineData(10, 10, 1, 9, 0, 0)]
    [InlineData(11, 10, 2, 0, 0, 0)]
    [InlineData(25, 10, 3, 4, 1, 1)]
    [InlineData(130, 10, 13, 9, 11, 11)]
    [InlineData(131, 10, 14, 0, 12, 0)] // the second world starts again at district 0
    [InlineData(7, 0, 7, 0, 5, 5)]      // zero levels per stage is taken as one
    public void A_level_has_its_stage_index_and_district(int level, int perStage, int stage, int index, int offset, int district)
    {
        Assert.Equal(stage, MapStageMath.Stage(level, perStage));
        Assert.Equal(index, MapStageMath.IndexOnStage(level, perStage));
        Assert.Equal(offset, MapStageMath.Offset(stage));
        Assert.Equal(district, MapStageMath.District(offset, MapStageMath.StagesPerWorld));
    }

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(11, 3, 0)]
    [InlineData(12, 3, 1)]
    [InlineData(36, 3, 0)] // worlds wrap round the map templates
    [InlineData(-1, 3, 0)]
    public void The_world_template_wraps_and_never_goes_negative(int offset, int worlds, int world) =>
        Assert.Equal(world, MapStageMath.World(offset, worlds));

    [Theory]
    // current level (after the win), L, scenario, stage, district
    [InlineData(11, 10, MapScenario.VeryFirstShow, 2, 0)]
    [InlineData(26, 10, MapScenario.SimpleLevel, 3, 1)]
    [InlineData(31, 10, MapScenario.BossLevel, 3, 1)]
    [InlineData(131, 10, MapScenario.LastBossLevel, 13, 11)]
    [InlineData(2, 10, MapScenario.SimpleLevel, 1, 0)]   // stage 1: the first district, not district -1
    [InlineData(6, 5, MapScenario.VeryFirstShow, 2, 0)]
    [InlineData(11, 5, MapScenario.BossLevel, 2, 0)]
    public void The_after_win_scenario_follows_the_level_just_won(int current, int perStage, MapScenario scenario, int stage, int district)
    {
        var choice = MapScenarioChoice.AfterWin(current, perStage);
        Assert.Equal(scenario, choice.Scenario);
        Assert.Equal(stage, choice.Stage);
        Assert.Equal(district, choice.District);
    }

    [Theory]
    // current level, world title, district title, passed markers, the menu's entry open
    [InlineData(1, "WORLD 1", "DISTRICT 1", 0, false)]
    [InlineData(25, "WORLD 1", "DISTRICT 2", 4, true)]
    [InlineData(135, "WORLD 2", "DISTRICT 1", 4, true)]
    public void The_map_shows_the_current_district_and_its_close_button_closes_it(int level, string world, string district, int passed, bool open)
    {
        using var s = Scope();
        Var.CurrentLevel = level;
        var menu = (MainMenu)s.Manager.Show(UIScreens.MainMenu)!;
        // The entry opens with stage 2, where the map begins; the map itself can show any stage.
        Assert.True(menu._mapButton!.GameObject.ActiveSelf);
        Assert.Equal(open, menu._mapButton.Button!.Interactable);
        var map = Assert.IsType<MapHomeScreen>(s.Manager.Show(UIScreens.MapHomeScreen));
        Assert.Equal(world, map._worldText!.Value);
        Assert.Equal(district, map._districtText!.Value);
        Assert.Equal(10, map.Points.Count);
        Assert.Equal(passed, map.Points.Count(p => p.Color == MainMenuMapPoint.PointColor.Green));
        Assert.Equal(10, map.Points.Select(p => Chunkshot.Engine.UI.UiRect.Of(p.GameObject).AnchoredPosition).Distinct().Count());
        map._closeButton!.Click();
        s.RunUntilClosed(map);
    }

    [Fact]
    public void The_level_bar_shows_its_shop_button_and_a_tap_opens_nothing()
    {
        using var s = Scope();
        var bar = (LevelBar)s.Manager.Show(UIScreens.LevelBar)!;
        Assert.True(bar._shopButton!.GameObject.ActiveSelf);
        var shown = Enum.GetValues<UIScreens>().Where(s.Manager.IsScreenShown).ToList();
        bar._shopButton.Click();
        s.Frames(2);
        Assert.Equal(shown, Enum.GetValues<UIScreens>().Where(s.Manager.IsScreenShown).ToList());
    }
}
