/*
 * Opens the settings or pause popup in a UiScope with a recording IScreenAnalytics, then taps
 * switches and buttons. A tap is followed through the reported click, the stored Var value and,
 * for haptics and blood, the live setting, and then through a second opening that must read it
 * back. Both popups are handled as SettingsScreen, so the same helpers serve them. Some of the
 * settings touched are static, so the switch test restores them when it ends.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.Feedback;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

/// <summary>The settings and pause popups' switches: shown from storage, reported, applied and stored at once.</summary>
public class SettingsScreenTests
{
    /// <summary>
    /// Keeps only clicks, as "screen element" strings in order; the other calls are dropped, so an
    /// empty list means no click was reported.
    /// </summary>
    private sealed class Clicks : IScreenAnalytics
    {
        public List<string> Seen { get; } = new();
        public void Screen(string name) { }
        public void Click(string screen, string element) => Seen.Add(screen + " " + element);
        public void SlotOnScreen(string slot) { }
        public void Restart(GameOverReason reason) { }
    }

    /// <summary>
    /// The caller owns the returned scope and has to dispose it.
    /// </summary>
    private static (UiScope Scope, Clicks Clicks) Open()
    {
        var scope = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        var clicks = new Clicks();
        GameContext.Current.Provide<IScreenAnalytics>(clicks);
        return (scope, clicks);
    }

    public enum Switch { Haptic, Sound, Music, Blood }

    /// <summary>
    /// Blood is the fallback arm, so a new Switch value would silently be read as blood here and in
    /// Stored until it gets its own arm.
    /// </summary>
    private static SwitchButton Of(SettingsScreen screen, Switch which) => which switch
    {
        Switch.Haptic => screen._hapticSwitchButton!,
        Switch.Sound => screen._soundsSwitchButton!,
        Switch.Music => screen._musicSwitchButton!,
        _ => screen._bloodSwitchButton!,
    };

    private static bool Stored(Switch which) => which switch
    {
        Switch.Haptic => Var.HapticEnabled,
        Switch.Sound => Var.SoundEnabled,
        Switch.Music => Var.MusicEnabled,
        _ => Var.BloodEnabled,
    };

    [Theory]
    [InlineData(UIScreens.SettingsScreen, Switch.Haptic, "Haptic")]
    [InlineData(UIScreens.SettingsScreen, Switch.Sound, "Sound")]
    [InlineData(UIScreens.PauseScreen, Switch.Music, "Music")]
    [InlineData(UIScreens.PauseScreen, Switch.Blood, "Blood")]
    public void A_tap_on_a_switch_reports_it_applies_it_and_stores_it_and_the_next_opening_shows_it(UIScreens key, Switch which, string name)
    {
        var (s, clicks) = Open();
        using var _ = s;
        bool before = GlobalSettings.BloodEnabled;
        try
        {
            var screen = (SettingsScreen)s.Manager.Show(key)!;
            s.Frames(2);
            // Opening only shows what is stored: nothing reported, nothing applied.
            Assert.Empty(clicks.Seen);
            // The rows rely on the four switches starting on, so that one tap turns them off.
            Assert.True(Of(screen, which).IsOn);

            Of(screen, which).GetComponent<Engine.UI.Button>()!.Click();
            // The report names SettingsScreen for the pause popup's rows as well, for example
            // "SettingsScreen Music-OFF".
            Assert.Equal(["SettingsScreen " + name + "-OFF"], clicks.Seen);
            Assert.False(Stored(which));
            if (which == Switch.Blood) Assert.False(GlobalSettings.BloodEnabled);
            if (which == Switch.Haptic) Assert.False(Haptics.Enabled);

            screen.Close();
            s.RunUntilClosed(screen);
            var again = (SettingsScreen)s.Manager.Show(key)!;
            s.Frames(2);
            Assert.False(Of(again, which).IsOn);
            // Still one entry: showing the stored off state again must not count as a tap.
            Assert.Single(clicks.Seen);
        }
        finally
        {
            GlobalSettings.BloodEnabled = before;
            Haptics.Enabled = true;
            PauseLogic.ResumeGame();
        }
    }

    [Fact]
    public void Home_on_the_pause_screen_is_heard_before_the_close_begins()
    {
        var (s, _) = Open();
        using var __ = s;
        var pause = (PauseScreen)s.Manager.Show(UIScreens.PauseScreen)!;
        s.Frames(2);
        // Starts as true so the test fails if the event is never heard.
        bool closingWhenHeard = true;
        GlobalEventDispatcher.Instance.AddListener<HomeButtonPressedEvent>(_ => closingWhenHeard = pause.IsClosing);
        pause._homeButton!.Click();
        Assert.False(closingWhenHeard);
        Assert.True(pause.IsClosing);
        s.RunUntilClosed(pause);
    }

    [Fact]
    public void The_consent_button_shows_on_the_settings_screen_only_where_consent_applies()
    {
        var (s, _) = Open();
        using var __ = s;
        var settings = (SettingsScreen)s.Manager.Show(UIScreens.SettingsScreen)!;
        s.Frames(1);
        // isGdprApplicable is compared with true, so a null answer counts as not applicable and
        // the button must then be hidden.
        Assert.Equal(Chunkshot.Game.Publisher.VexaKit.isGdprApplicable() == true, settings._gdprButton!.GameObject.ActiveSelf);
        Assert.False(settings._copyIdfaButton!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.StartsWith(Chunkshot.Game.Publisher.VexaKitWrapper.GetAppVersionWithABTest(), settings._versionTextField!.Value);
    }
}
