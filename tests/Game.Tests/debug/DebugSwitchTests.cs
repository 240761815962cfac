/*
 * Starts the game with and without the debug switch and checks two effects of it: which menu a
 * gesture opens, and whether overrides stored before the start survive it. Perform turns a Gesture
 * into simulated input, and LevelLabel finds the spot for the long press. Stored values are
 * written through the beforeStart callback, because the start itself decides whether they apply.
 */
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Debug.Opening;
using Chunkshot.Game.Level;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>The debug switch: what opens the menus with it on, and that with it off nothing opens and no stored override applies.</summary>
public class DebugSwitchTests
{
    /// <summary>
    /// BackQuote and the long press lead to the dynamic menu, F2 to the legacy one.
    /// </summary>
    public enum Gesture { BackQuote, F2, LongPressOnLevelLabel }

    [Theory]
    [InlineData(Gesture.BackQuote, true)]
    [InlineData(Gesture.F2, true)]
    [InlineData(Gesture.LongPressOnLevelLabel, true)]
    [InlineData(Gesture.BackQuote, false)]
    [InlineData(Gesture.F2, false)]
    [InlineData(Gesture.LongPressOnLevelLabel, false)]
    public void A_gesture_opens_its_menu_only_with_the_debug_switch_on(Gesture gesture, bool debugSwitch)
    {
        using var s = new DebugMenuScope(debugSwitch);
        Assert.Equal(debugSwitch, DebugMenus.IsEnabled);
        Perform(s, gesture);
        bool dynamicOpen = DebugMenus.Dynamic != null, legacyOpen = DebugMenus.Legacy != null;
        Assert.Equal(debugSwitch && gesture != Gesture.F2, dynamicOpen);
        Assert.Equal(debugSwitch && gesture == Gesture.F2, legacyOpen);
        // OpenDynamic is called here only with the switch off, where even a direct call must
        // return null; with it on, the assertion passes on the literal null.
        Assert.Null(debugSwitch ? null : DebugMenus.OpenDynamic());
    }

    [Fact]
    public void A_press_on_the_level_label_shorter_than_two_seconds_opens_nothing()
    {
        using var s = new DebugMenuScope();
        var label = LevelLabel();
        // Held for 1.5 seconds, against 2.2 in Perform, so the two tests stand on either side of
        // the two-second limit.
        s.Host.Input.Press(label.Rect.ScreenRect.Center);
        s.Host.RunSeconds(1.5f);
        s.Host.Input.Release();
        s.Host.RunFrames(2);
        Assert.Null(DebugMenus.Dynamic);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Saved_overrides_apply_only_with_the_switch_on(bool debugSwitch)
    {
        using var s = new DebugMenuScope(debugSwitch, beforeStart: _ =>
        {
            // Each override is stored together with its save mark; the event time offset below is
            // set without one.
            var prefs = Data.PlayerPrefs;
            (prefs.DebugCoverLevelIndex, prefs.DebugSaveCoverLevelIndex) = (2, true);
            (prefs.DestroyBoss.DebugEnableMode, prefs.DestroyBoss.DebugSaveEnableMode) = (true, true);
            (prefs.DebugForceWorldId, prefs.DebugSaveForceWorldId) = ("desert", true);
            (prefs.EnemyCustomSkin, prefs.DebugSaveEnemyCustomSkin) = ("Zombie", true);
            prefs.Debug.EventTimeOffset = 3600;
        });
        var p = Data.PlayerPrefs;
        // With the switch off the start must put back the neutral values: -1 for no level, empty
        // texts, false and 0.
        Assert.Equal(debugSwitch ? 2 : -1, p.DebugCoverLevelIndex);
        Assert.Equal(debugSwitch, p.DestroyBoss.DebugEnableMode);
        Assert.Equal(debugSwitch ? "desert" : "", p.DebugForceWorldId);
        Assert.Equal(debugSwitch ? "Zombie" : "", p.EnemyCustomSkin);
        Assert.Equal(debugSwitch ? 3600 : 0, p.Debug.EventTimeOffset);
        // The save marks stay, for the next run with the switch on.
        Assert.True(p.DebugSaveCoverLevelIndex);
        // The stored cover index makes level 1 a cover level, which shows that the override
        // reaches the level choice and not just the preferences.
        Assert.Equal(debugSwitch, LevelConfigWrapper.Instance.GetLevelType(1, false) == LevelType.CoverMode);
    }

    [Fact]
    public void The_stored_debug_flag_opens_the_menus_as_the_command_line_does()
    {
        // The command line has no "--debug" here; the stored flag alone must enable the menus, and
        // it has to be written before the game starts.
        using var s = new DebugMenuScope(false, beforeStart: _ => KeyValueStore.SetInt("DebugPlayerPreferences.MenusEnabled", 1));
        Assert.True(DebugMenus.IsEnabled);
        Perform(s, Gesture.BackQuote);
        Assert.NotNull(DebugMenus.Dynamic);
    }

    private static void Perform(DebugMenuScope s, Gesture gesture)
    {
        switch (gesture)
        {
            case Gesture.BackQuote: s.Host.Input.PressKey(Key.BackQuote); break;
            case Gesture.F2: s.Host.Input.PressKey(Key.F2); break;
            case Gesture.LongPressOnLevelLabel:
                s.Host.Input.Press(LevelLabel().Rect.ScreenRect.Center);
                s.Host.RunSeconds(2.2f);
                s.Host.Input.Release();
                break;
        }
        // The input is handled while frames run, so callers can check for an open menu as soon as
        // this returns.
        s.Host.RunFrames(2);
    }

    /// <summary>
    /// The label must be active in the hierarchy, or a press at its centre would hit something else
    /// and the gesture tests would mislead.
    /// </summary>
    private static Engine.UI.Text LevelLabel()
    {
        var bar = Assert.IsType<LevelBar>(ScreenManager.Instance!.TryGetScreen(UIScreens.LevelBar));
        Assert.True(bar.levelLabel!.GameObject.ActiveInHierarchy);
        return bar.levelLabel;
    }
}
