/*
 * Checks how the screen manager opens, covers and closes screens. A shared scope maps plain
 * screens and popups built for the tests; some tests make their own mapping for close animations,
 * a banner flag or duplicate entries. Showing a popup hides the open screens and pushes them as
 * one entry on a stack, and closing it pops that entry and brings them back. Without animations a
 * close completes inside the call, so results are read at once, though the object itself is
 * checked for destruction a frame later.
 */
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.UI.Framework;

public class ScreenStackTests
{
    private static UiScope Scope() => new(TestScreens.Mapping(
        (UIScreens.MainMenu, TestScreens.Screen(UIScreens.MainMenu)),
        (UIScreens.LevelBar, TestScreens.Screen(UIScreens.LevelBar)),
        (UIScreens.SettingsScreen, TestScreens.Popup(UIScreens.SettingsScreen)),
        (UIScreens.PauseScreen, TestScreens.Popup(UIScreens.PauseScreen)),
        (UIScreens.LevelCompleteScreen, TestScreens.Screen(UIScreens.LevelCompleteScreen))));

    [Fact]
    public void Showing_an_open_key_returns_the_same_screen_without_a_second_set_up_or_screen_event()
    {
        using var s = Scope();
        var first = (TestScreen)s.Manager.Show(UIScreens.LevelCompleteScreen)!;
        var again = s.Manager.Show(UIScreens.LevelCompleteScreen);

        Assert.Same(first, again);
        // Counts of one after two calls show that the second call only looked the screen up.
        Assert.Equal((1, 1), (first.Shows, first.AfterShowns));
        Assert.Equal(["LevelCompleteScreen"], s.ScreenEvents);
        Assert.Same(first, s.Manager.TryGetScreen(UIScreens.LevelCompleteScreen));
        Assert.Same(s.Manager.ScreensParent, first.Transform.Parent);
    }

    [Fact]
    public void The_later_mapping_entry_and_a_preloaded_template_win()
    {
        var first = TestScreens.Screen(UIScreens.MainMenu, "First");
        var second = TestScreens.Screen(UIScreens.MainMenu, "Second");
        var preloaded = TestScreens.Screen(UIScreens.LevelBar, "Preloaded");
        // The main menu is listed twice and the level bar gets a preloaded template as well, so
        // the name shown tells which source was taken.
        var mapping = TestScreens.Mapping((UIScreens.MainMenu, first), (UIScreens.MainMenu, second), (UIScreens.LevelBar, first));
        mapping.preloaded.Add(new SinglePreloadedObjectMapping { type = UIScreens.LevelBar, prefab = new GameObjectLink(TestScreens.Link(preloaded)) });
        using var s = new UiScope(mapping);

        Assert.Contains("Second", s.Manager.Show(UIScreens.MainMenu)!.GameObject.Name);
        Assert.Contains("Preloaded", s.Manager.Show(UIScreens.LevelBar)!.GameObject.Name);
    }

    [Fact]
    public void A_popup_hides_the_open_screens_and_brings_them_back_before_its_caller_hears_it_closed()
    {
        using var s = Scope();
        var menu = s.Manager.Show(UIScreens.MainMenu)!;
        var bar = s.Manager.Show(UIScreens.LevelBar)!;
        var popup = s.Manager.Show(UIScreens.SettingsScreen)!;
        Assert.False(menu.GameObject.ActiveSelf);
        Assert.False(bar.GameObject.ActiveSelf);
        Assert.True(popup.GameObject.ActiveSelf);

        var seen = new List<string>();
        // Records the state inside the close event: both screens are active again and the popup is
        // already off the list when its caller hears of it.
        popup.onClose += p => seen.Add($"{menu.GameObject.ActiveSelf} {bar.GameObject.ActiveSelf} {s.Manager.IsScreenShown(UIScreens.SettingsScreen)}");
        popup.Close();

        Assert.Equal(["True True False"], seen);
        Assert.Equal(0, s.Manager.StackDepth);
    }

    [Fact]
    public void A_popup_ducks_the_music_while_it_is_up()
    {
        using var s = Scope();
        var config = Chunkshot.Game.Core.Audio.AudioConfig.Load();
        var mixer = config.MasterMixer;
        // A missing mixer parameter gives NaN, which makes the comparison fail instead of passing
        // on a default value.
        float Level() => mixer.GetFloat(config.MainThemeTag, out var v) ? v : float.NaN;
        mixer.SetFloat(config.MainThemeTag, config.MusicSoundDefault);

        var popup = s.Manager.Show(UIScreens.SettingsScreen)!;
        // The extra tenth of a second lets the fade reach its end before the level is compared.
        s.Seconds(config.MusicSoundChangeTime + 0.1f);
        Assert.Equal(config.MusicSoundQuiet, Level(), 3);

        popup.Close();
        s.Seconds(config.MusicSoundChangeTime + 0.1f);
        Assert.Equal(config.MusicSoundDefault, Level(), 3);
    }

    [Fact]
    public void Nested_popups_close_in_order_each_bringing_back_what_it_covered()
    {
        using var s = Scope();
        var menu = s.Manager.Show(UIScreens.MainMenu)!;
        var settings = s.Manager.Show(UIScreens.SettingsScreen)!;
        var pause = s.Manager.Show(UIScreens.PauseScreen)!;
        Assert.False(settings.GameObject.ActiveSelf);

        pause.Close();
        Assert.True(settings.GameObject.ActiveSelf);
        // The menu belongs to the entry pushed by the settings popup, so closing the pause popup
        // must leave it hidden.
        Assert.False(menu.GameObject.ActiveSelf);

        settings.Close();
        Assert.True(menu.GameObject.ActiveSelf);
        Assert.Equal(0, s.Manager.StackDepth);
    }

    [Fact]
    public void A_popup_over_nothing_pushes_an_empty_list_and_a_screen_closed_under_a_popup_stays_closed()
    {
        using var s = Scope();
        var popup = s.Manager.Show(UIScreens.SettingsScreen)!;
        // An entry is pushed even with nothing to hide, so the popup's close has one to pop.
        Assert.Equal(1, s.Manager.StackDepth);
        popup.Close();
        Assert.Equal(0, s.Manager.StackDepth);

        var menu = s.Manager.Show(UIScreens.MainMenu)!;
        popup = s.Manager.Show(UIScreens.SettingsScreen)!;
        // The menu is inside the pushed entry when it is closed for good, so the popup's close
        // must skip it rather than bring it back.
        s.Manager.Hide(UIScreens.MainMenu);
        Assert.False(s.Manager.IsScreenShown(UIScreens.MainMenu));
        popup.Close();
        s.Frames(1);
        Assert.True(menu.IsDestroyed);
        Assert.Empty(s.Manager.ShownScreens);
        // Popping again after both popups have closed must raise no exception.
        s.Manager.PopScreensStack();
    }

    [Fact]
    public void The_back_key_closes_the_top_popup_only_and_leaves_a_plain_screen_unless_it_asks_for_it()
    {
        using var s = Scope();
        var menu = s.Manager.Show(UIScreens.MainMenu)!;
        s.Manager.Show(UIScreens.SettingsScreen);
        s.Manager.Show(UIScreens.PauseScreen);

        s.PressBack();
        Assert.False(s.Manager.IsScreenShown(UIScreens.PauseScreen));
        Assert.True(s.Manager.IsScreenShown(UIScreens.SettingsScreen));
        s.PressBack();
        Assert.False(s.Manager.IsScreenShown(UIScreens.SettingsScreen));
        Assert.True(menu.GameObject.ActiveSelf);

        // A plain screen stays open on back by default; setting the flag lets the same press close
        // it.
        s.PressBack();
        Assert.True(s.Manager.IsScreenShown(UIScreens.MainMenu));
        menu.CloseOnBack = true;
        s.PressBack();
        Assert.False(s.Manager.IsScreenShown(UIScreens.MainMenu));
    }

    [Fact]
    public void A_close_animation_that_never_finishes_is_cut_off_after_the_time_out()
    {
        // Both close animations have to finish: the stuck one holds the close open even after the
        // popup animation is done.
        using var s = new UiScope(TestScreens.Mapping(
            (UIScreens.MainMenu, TestScreens.Screen(UIScreens.MainMenu, "Stuck", closeAnimations: [ScreenAnimations.Popup, TestScreens.Stuck]))));
        BaseScreen.CloseAnimationTimeout = 1f;
        var screen = s.Manager.Show(UIScreens.MainMenu)!;
        int closed = 0;
        screen.onClose += _ => closed++;
        s.Frames(2);

        screen.Close();
        // The second call comes while the close is running and must not lead to a second close
        // event.
        screen.Close();
        s.Seconds(0.8f);
        Assert.Equal(0, closed);
        Assert.True(s.Manager.IsScreenShown(UIScreens.MainMenu));
        // Until the close is over the key still counts as open, so showing it hands back the
        // closing screen, not a new one.
        Assert.Same(screen, s.Manager.Show(UIScreens.MainMenu));

        // Brings the wait to 1.2 seconds, past the limit of 1, so the close is forced and a
        // warning logged.
        s.Seconds(0.4f);
        Assert.Equal(1, closed);
        Assert.False(s.Manager.IsScreenShown(UIScreens.MainMenu));
        Assert.Contains(s.Log.Warnings, w => w.Contains("did not finish"));
        s.Frames(1);
        Assert.True(screen.IsDestroyed);
    }

    [Fact]
    public void A_close_animation_ends_the_close_when_it_reaches_finished_and_late_handlers_are_never_called()
    {
        using var s = new UiScope(TestScreens.Mapping(
            (UIScreens.MainMenu, TestScreens.Screen(UIScreens.MainMenu, "Anim", closeAnimations: [ScreenAnimations.Popup]))));
        var screen = s.Manager.Show(UIScreens.MainMenu)!;
        s.Seconds(0.5f);
        int closed = 0;
        screen.onClose += _ => closed++;
        screen.Close();
        Assert.Equal(0, closed);
        s.RunUntilClosed(screen);
        Assert.Equal(1, closed);
        Assert.DoesNotContain(s.Log.Warnings, w => w.Contains("did not finish"));

        // Added after the close has ended, so the count must stay at 1.
        screen.onClose += _ => closed++;
        s.Frames(2);
        Assert.Equal(1, closed);
        // Hiding a key that was never shown must pass without an exception.
        s.Manager.Hide(UIScreens.LevelBar);
    }

    [Fact]
    public void A_screen_never_given_a_header_returns_none_for_it()
    {
        using var s = Scope();
        Assert.Null(s.Manager.Show(UIScreens.MainMenu)!.GetUIComponent(UIComponents.Money));
    }

    [Theory]
    [InlineData(true, true, true, "banner hidden,banner shown")]
    [InlineData(true, false, true, "banner hidden")]
    [InlineData(true, true, false, "banner hidden")]
    [InlineData(false, true, true, "")]
    public void The_banner_comes_back_at_close_only_when_the_screen_hid_it_the_rating_was_used_and_banners_are_on(
        bool hides, bool rated, bool banners, string calls)
    {
        using var s = new UiScope(TestScreens.Mapping((UIScreens.MainMenu, TestScreens.Screen(UIScreens.MainMenu, $"Banner{hides}", hidesBanner: hides))));
        Chunkshot.Game.Publisher.Sdk.Storage.instance.rateAppPopupWasShowed = rated;
        Chunkshot.Game.Config.GlobalSettings.ShowBanners = banners;
        // This close has no animation to wait for, so the banner calls can be read on the next
        // line. With the first flag false there are none; with it true the hide is recorded, and
        // the show follows only if the other two are true as well.
        s.Manager.Show(UIScreens.MainMenu)!.Close();
        Assert.Equal(calls, string.Join(",", s.Calls));
    }
}
