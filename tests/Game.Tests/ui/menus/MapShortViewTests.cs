using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>The short map view the debug menus open: the current district for a moment, then it closes itself.</summary>
public class MapShortViewTests
{
    private static UiScope Scope() => new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));

    [Theory]
    // current level (L = 10), district shown, markers passed, the current marker (-1: none on this stage)
    [InlineData(25, "DISTRICT 2", 4, 4)]
    [InlineData(31, "DISTRICT 3", 0, 0)]
    // Stage 1 shows stage 2 ahead of the player, nothing passed on it yet.
    [InlineData(3, "DISTRICT 1", 0, -1)]
    public void It_shows_the_current_district_holds_it_then_fades_and_closes_itself(int level, string district, int passed, int current)
    {
        using var s = Scope();
        Var.CurrentLevel = level;
        var view = Assert.IsType<MapMainMenuScreen>(s.Manager.Show(UIScreens.MapGpsScreen));
        int finished = 0;
        view.Finished += () => finished++;
        Assert.Equal(district, view._districtText!.Value);
        Assert.Equal(10, view.Points.Count);
        Assert.Equal(passed, view.Points.Count(p => p.Color == MainMenuMapPoint.PointColor.Green));
        if (current >= 0) Assert.Equal(MainMenuMapPoint.PointColor.Yellow, view.Points[current].Color);
        else Assert.DoesNotContain(view.Points, p => p.Color == MainMenuMapPoint.PointColor.Yellow);

        s.Seconds(MapMainMenuScreen.HoldSeconds - 0.2f);
        Assert.True(view._view!.ActiveSelf);
        Assert.Equal(0, finished);
        s.RunUntilClosed(view);
        Assert.Equal(1, finished);
        Assert.Null(s.Manager.TryGetScreen(UIScreens.MapGpsScreen));
    }

    [Fact]
    public void A_popup_opened_over_it_closes_it_instead_of_hiding_it()
    {
        using var s = Scope();
        Var.CurrentLevel = 25;
        var view = (MapMainMenuScreen)s.Manager.Show(UIScreens.MapGpsScreen)!;
        int finished = 0;
        view.Finished += () => finished++;
        view.Deactivate();
        s.RunUntilClosed(view);
        Assert.Equal(1, finished);
        // Its timer does not fire a second time.
        s.Seconds(MapMainMenuScreen.HoldSeconds + 1f);
        Assert.Equal(1, finished);
    }
}
