/*
 * Opens the level bar through the screen manager and drives it both ways it is fed: by direct
 * calls such as SetLevel, SetFloors and SetProgress, and by changes outside it such as shield
 * counts and live event notices. Progress is checked twice over, as the numbers the bar reports
 * and as the state of each point in the row. Some tests mark the level as started before showing
 * the bar, and each gets its own UiScope.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Hud;

public class LevelBarTests
{
    private static UiScope Scope() => new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));

    /// <summary>
    /// Draws the row as text, one character per point: 'o' for lit and '.' for unlit. A '?' or '!'
    /// means that IsOn and the animator's state disagree, so comparing with "ooo.." checks the flag
    /// and the visible state together.
    /// </summary>
    private static string Dots(LevelBar bar) =>
        string.Concat(bar.ProgressComponent!.Points.Select(p =>
            p.IsOn ? (p._animator!.GetCurrentStateInfo().Name is "On" or "ToIn" ? 'o' : '?') : (p._animator!.GetCurrentStateInfo().Name == "Off" ? '.' : '!')));

    [Fact]
    public void The_bar_opens_with_money_always_and_shields_once_introduced_and_a_shield_change_adds_them_once()
    {
        using var s = Scope();
        var bar = (LevelBar)s.Manager.Show(UIScreens.LevelBar)!;
        Assert.NotNull(bar.GetUIComponent(UIComponents.Money));
        Assert.Null(bar.GetUIComponent(UIComponents.Shield));
        Assert.False(bar.GetUIComponent(UIComponents.Energy)!.ActiveSelf);

        Chunkshot.Game.Meta.Economy.ShieldsAgent.ChangeRealShieldsCount(1, Chunkshot.Game.Meta.Economy.ShieldsAgent.SieldsChangeSource.ShieldOffer, silent: false);
        var shield = bar.GetUIComponent(UIComponents.Shield);
        Assert.NotNull(shield);
        // The second change must reuse the component made by the first: the same object is
        // returned and the parent still has one child.
        Chunkshot.Game.Meta.Economy.ShieldsAgent.ChangeRealShieldsCount(1, Chunkshot.Game.Meta.Economy.ShieldsAgent.SieldsChangeSource.ShieldOffer, silent: false);
        Assert.Same(shield, bar.GetUIComponent(UIComponents.Shield));
        Assert.Equal(1, bar._shieldParent!.ChildCount);

        bar.HideShields();
        Assert.False(bar.IsShowShieldsLabel());
        Assert.False(shield!.ActiveSelf);
    }

    [Fact]
    public void The_energy_header_follows_the_live_event_start_and_finish_while_the_bar_is_open()
    {
        using var s = Scope();
        var bar = (LevelBar)s.Manager.Show(UIScreens.LevelBar)!;
        var energy = bar.GetUIComponent(UIComponents.Energy)!;
        var d = Chunkshot.Game.Core.Events.GlobalEventDispatcher.Instance;
        // The second start proves that the header comes back after a finish. No frame runs between
        // dispatch and check, so the bar has to react within the dispatch itself.
        foreach (var (started, shown) in new[] { (true, true), (false, false), (true, true) })
        {
            if (started) d.Dispatch(new Chunkshot.Game.Meta.Events.EventStartedEvent());
            else d.Dispatch(new Chunkshot.Game.Meta.Events.EventFinishedEvent());
            Assert.Equal(shown, energy.ActiveSelf);
        }
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 10)]
    public void An_event_levels_label_stays_on_one_line_inside_its_box(int wave, int level)
    {
        using var s = Scope();
        var bar = (LevelBar)s.Manager.Show(UIScreens.LevelBar)!;
        bar.SetEventLevel(wave, level);
        var layout = bar.levelLabel!.Layout;
        // Line count and width are both needed, since a label that wrapped onto a second line
        // could still be narrow enough for the box.
        Assert.Single(layout.Lines);
        Assert.True(layout.Size.X <= bar.levelLabel.Rect.Size.X, $"{layout.Size.X} wide in a {bar.levelLabel.Rect.Size.X} box");
    }

    [Fact]
    public void The_label_reads_the_level_and_the_row_lights_no_more_than_its_points()
    {
        using var s = Scope();
        Data.LevelState.LevelStarted = true;
        var bar = (LevelBar)s.Manager.Show(UIScreens.LevelBar)!;
        bar.SetLevel(23);
        Assert.Equal("LEVEL 23", bar.levelLabel!.Value);
        // With no floors there are no points to light, so a progress of 3 must give 0 points and
        // not fail.
        bar.SetFloors(0);
        bar.EnableProgress(true);
        bar.SetProgress(3);
        Assert.Equal(0, bar.ProgressPoints);
        bar.SetFloors(4);
        s.Frames(1);
        // Progress keeps the 9 it was given, while the lit points stop at the 4 floors.
        bar.SetProgress(9);
        Assert.Equal((9, 4), (bar.Progress, bar.ProgressPoints));
        Assert.All(bar.ProgressComponent!.Points, p => Assert.True(p.IsOn));
    }

    [Fact]
    public void Without_a_settings_or_pause_screen_the_button_stays_hidden_and_the_back_key_does_nothing()
    {
        var full = Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path)!;
        // A new mapping is built from the loaded one with two screens filtered out, which leaves
        // the list of the loaded asset as it was for other tests.
        var withoutThem = new UIPrefabMapping
        {
            mapping = full.mapping.Where(m => m.type is not (UIScreens.SettingsScreen or UIScreens.PauseScreen)).ToList(),
            components = full.components,
            preloaded = full.preloaded,
        };
        using var s = new UiScope(withoutThem);
        Data.LevelState.LevelStarted = true;
        var bar = (LevelBar)s.Manager.Show(UIScreens.LevelBar)!;
        Assert.False(bar._buttonPause!.GameObject.ActiveSelf);
        s.PressBack();
        Assert.True(s.Manager.IsScreenShown(UIScreens.LevelBar));
        Assert.False(s.Manager.IsScreenShown(UIScreens.PauseScreen));
    }

    [Fact]
    public void Progress_set_before_the_row_is_shown_lights_when_it_appears()
    {
        using var s = Scope();
        Data.LevelState.LevelStarted = true;
        var bar = (LevelBar)s.Manager.Show(UIScreens.LevelBar)!;
        bar.SetFloors(5);
        bar.SetProgress(3);
        s.Frames(2);
        // The row has not been enabled yet, so the stored progress of 3 must not have lit
        // anything.
        Assert.Equal(0, bar.ProgressComponent!.Points.Count(p => p.IsOn));
        bar.EnableProgress(true);
        s.Seconds(1f);
        Assert.Equal("ooo..", Dots(bar));
    }
}
