/*
 * Drives the tabbed debug menu as a user would: open it, change a row, close it, then look at the
 * game's settings and at whether a scene load began. Some rows write their setting at once, while
 * the level and fixed-step fields are read only at closing. RestartNeeded records that a change
 * calls for a reload. Open and CloseAndSettle run the frames the menu needs between these steps,
 * so assertions about closing come after CloseAndSettle.
 */
using Chunkshot.Engine.Rendering;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Debug.Legacy;
using Chunkshot.Game.Debug.Opening;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>The tabbed debug menu: its tabs, the refresh of its rows, what closing applies, and its rows against what they change.</summary>
public class LegacyMenuTests
{
    private static DebugMenu Open(DebugMenuScope s)
    {
        // A null menu becomes an exception here, so a failed opening is reported at its cause and
        // not as a null reference in some later assertion.
        var menu = DebugMenus.OpenLegacy() ?? throw new InvalidOperationException("the tabbed menu did not open");
        s.Host.RunFrames(1);
        return menu;
    }

    private static void CloseAndSettle(DebugMenuScope s, DebugMenu menu)
    {
        // Goes through the button and not a direct call, so the whole closing path runs;
        // afterwards the menu object is destroyed and DebugMenus.Legacy is null.
        menu._closeButton!.Click();
        s.Host.RunFrames(2);
    }

    [Fact]
    public void It_opens_on_the_first_tab_and_reopens_on_the_tab_shown_when_it_closed()
    {
        using var s = new DebugMenuScope();
        // With -1 no tab has been remembered yet, and the menu falls back to tab 0.
        Assert.Equal(-1, GlobalSettings.LastOpenDebugTab);
        var menu = Open(s);
        Assert.True(menu.tabs[0].tab!.ActiveSelf);
        Assert.All(menu.tabs.Skip(1), t => Assert.False(t.tab!.ActiveSelf));
        menu.tabs[3].button!.Click();
        s.Host.RunFrames(1);
        Assert.True(menu.tabs[3].tab!.ActiveSelf);
        CloseAndSettle(s, menu);
        Assert.Null(DebugMenus.Legacy);

        var again = Open(s);
        // Reopening builds a new menu object, so the shown tab must have been kept outside the old
        // one.
        Assert.NotSame(menu, again);
        Assert.True(again.tabs[3].tab!.ActiveSelf);
        Assert.False(again.tabs[0].tab!.ActiveSelf);
        // Restoring the remembered tab goes through no user change and must not ask for a reload.
        Assert.False(again.RestartNeeded);
    }

    [Fact]
    public void Closing_without_a_change_leaves_the_level_running()
    {
        using var s = new DebugMenuScope();
        var scene = Engine.Scenes.SceneManager.ActiveScene;
        var menu = Open(s);
        // Switching tabs refreshes the rows; if that refresh counted as a change, closing would
        // reload the level.
        menu.SetCurrentTab(1);
        menu.SetCurrentTab(0);
        CloseAndSettle(s, menu);
        Assert.False(SceneLoader.IsActive);
        Assert.Same(scene, Engine.Scenes.SceneManager.ActiveScene);
        Assert.True(menu.GameObject.IsDestroyed);
    }

    [Fact]
    public void Two_level_fields_holding_5_and_9_set_level_9_at_close_and_reload_it()
    {
        using var s = new DebugMenuScope();
        var menu = Open(s);
        // Both fields are filled and the later one in _goToLevels wins. Neither is applied while
        // the menu is open, which the NotEqual check shows; it also rules out that the level was 9
        // from the start.
        menu._goToLevels[0].Value = "5";
        menu._goToLevels[1].Value = "9";
        Assert.NotEqual(9, Var.CurrentLevel);
        CloseAndSettle(s, menu);
        Assert.Equal(9, Var.CurrentLevel);
        Assert.True(SceneLoader.IsActive);
        // The load spans many frames, so the test waits for both its end and the new level number;
        // either alone could hold too early.
        s.Host.RunUntil(() => !SceneLoader.IsActive && Data.LevelState.LevelNumber == 9, 2000, "level 9");
    }

    [Fact]
    public void A_fixed_step_equal_to_the_current_one_changes_nothing_and_another_is_applied_with_a_reload()
    {
        using var s = new DebugMenuScope();
        var menu = Open(s);
        // The text is written in the current culture, so a machine with decimal commas types
        // 0,0125. The menu must parse it the same way, or an unchanged step would look like a new
        // one and cause a reload.
        menu._fixedUpdateInput!.Value = Engine.Core.Time.FixedDeltaTime.ToString(System.Globalization.CultureInfo.CurrentCulture);
        CloseAndSettle(s, menu);
        Assert.False(GlobalSettings.Debug.FixedDeltaTimeChanged);
        Assert.False(SceneLoader.IsActive);

        // The first menu was destroyed by its closing, so the second half needs a fresh one and
        // must not touch the old fields.
        menu = Open(s);
        menu._fixedUpdateInput!.Value = 0.0125f.ToString(System.Globalization.CultureInfo.CurrentCulture);
        CloseAndSettle(s, menu);
        Assert.True(GlobalSettings.Debug.FixedDeltaTimeChanged);
        Assert.Equal(0.0125f, GlobalSettings.Debug.FixedDeltaTime);
        Assert.True(SceneLoader.IsActive);
    }

    [Theory]
    [InlineData("ff0000", "#ff0000", "FF0000FF")]
    [InlineData("#00FF0080", "#00FF0080", "00FF0080")]
    [InlineData("red", "#red", "00000000")]
    public void The_boss_colour_field_gains_its_hash_and_stores_the_parsed_colour_or_eight_zeros(string typed, string shown, string stored)
    {
        using var s = new DebugMenuScope();
        var menu = Open(s);
        // Setting the value runs the field's change handling at once, without closing. A six-digit
        // colour gets full alpha, so ff0000 is stored as FF0000FF; "red" still gains a hash but
        // does not parse and is stored as zeros.
        menu._bossBloodColorInput!.Value = typed;
        Assert.Equal(shown, menu._bossBloodColorInput.Value);
        Assert.Equal(stored, Data.PlayerPrefs.DebugBossBloodColor);
        // The setting holds a colour and the preference holds text, so ToHex brings both to the
        // same form and shows that they agree.
        Assert.Equal(stored, Chunkshot.Game.Debug.Menu.Content.BossModeSubmenu.ToHex(GlobalSettings.BossBloodColor));
        Assert.True(menu.RestartNeeded);
    }

    /// <summary>Toggle rows: the field, the setting it writes, and whether the change asks for a reload.</summary>
    public static TheoryData<string, bool> ToggleRows => new()
    {
        { nameof(DebugMenu._fpsToggle), false },
        { nameof(DebugMenu._killCounterToggle), true },
        { nameof(DebugMenu._halfPieceToggle), true },
        { nameof(DebugMenu._infiniteShieldsToggle), false },
        { nameof(DebugMenu._smileHintsToggle), false },
        { nameof(DebugMenu._enemyWeaponsToggle), true },
        { nameof(DebugMenu._immortalHostageToggle), true },
        { nameof(DebugMenu._autoshootToggle), false },
    };

    /// <summary>
    /// Reads each setting live by the name of its toggle field. A name in ToggleRows without an
    /// entry here fails with a missing key, so the two lists must grow together.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Settings = new()
    {
        [nameof(DebugMenu._fpsToggle)] = () => GlobalSettings.FpsEnabled,
        [nameof(DebugMenu._killCounterToggle)] = () => GlobalSettings.KillCounterEnabled,
        [nameof(DebugMenu._halfPieceToggle)] = () => GlobalSettings.PerformanceHalfPieces,
        [nameof(DebugMenu._infiniteShieldsToggle)] = () => GlobalSettings.InfiniteShields,
        [nameof(DebugMenu._smileHintsToggle)] = () => GlobalSettings.UseSmileHints,
        [nameof(DebugMenu._enemyWeaponsToggle)] = () => GlobalSettings.EnemyWeaponsEnabled,
        [nameof(DebugMenu._immortalHostageToggle)] = () => GlobalSettings.ImmortalHostage,
        [nameof(DebugMenu._autoshootToggle)] = () => GlobalSettings.Autoshoot,
    };

    [Theory]
    [MemberData(nameof(ToggleRows))]
    public void A_toggle_row_shows_its_setting_writes_the_flip_and_asks_for_a_reload_where_it_must(string field, bool restart)
    {
        using var s = new DebugMenuScope();
        var menu = Open(s);
        // GetField with a name alone finds public fields only; making a toggle field non-public
        // would turn this into a null reference.
        var toggle = (Engine.UI.Toggle)typeof(DebugMenu).GetField(field)!.GetValue(menu)!;
        ShowTabOf(menu, toggle.GameObject);
        // Cleared after the tab switch and just before the flip, so only the flip can set it
        // again.
        menu._restartNeeded = false;
        bool before = Settings[field]();
        // The row is compared before the flip as well: a toggle that started out of step with its
        // setting could otherwise still pass the later checks.
        Assert.Equal(before, toggle.IsOn);
        toggle.Flip();
        Assert.Equal(!before, Settings[field]());
        Assert.Equal(restart, menu.RestartNeeded);
        // A tab change writes the settings back into the rows without changing a setting.
        menu.SetCurrentTab(menu.CurrentTab == 0 ? 1 : 0);
        // Checked again after the refresh: if writing the rows fired their change handlers with a
        // stale value, the setting would drop back here.
        Assert.Equal(!before, Settings[field]());
        Assert.Equal(!before, toggle.IsOn);
    }

    [Fact]
    public void Money_rows_never_take_more_than_the_balance_and_the_money_field_sets_it_when_editing_ends()
    {
        using var s = new DebugMenuScope();
        Var.Coins = 300;
        var menu = Open(s);
        // 300 - 1000 would be -700; the row stops the balance at 0.
        menu.OnPlusCoins(-1000);
        Assert.Equal(0, Var.Coins);
        ShowTabOf(menu, menu._moneyInput!.GameObject);
        menu._moneyInput!.Value = "4200";
        // Typing alone leaves the balance untouched. The value is taken when editing ends, which
        // Focus followed by Blur brings about.
        Assert.Equal(0, Var.Coins);
        menu._moneyInput.Focus();
        menu._moneyInput.Blur();
        Assert.Equal(4200, Var.Coins);
    }

    /// <summary>
    /// Climbs from the row through its parents until it meets a tab's root object, then shows that
    /// tab. A row under none of the tabs leaves the current tab as it is, without an error.
    /// </summary>
    private static void ShowTabOf(DebugMenu menu, Engine.Scene.GameObject row)
    {
        for (int i = 0; i < menu.tabs.Length; i++)
            for (var t = row.Transform; t != null; t = t.Parent)
                if (t.GameObject == menu.tabs[i].tab)
                {
                    menu.SetCurrentTab(i);
                    return;
                }
    }

    [Fact]
    public void Rows_without_a_hook_in_the_game_stand_greyed()
    {
        using var s = new DebugMenuScope();
        var menu = Open(s);
        // _actionNames and _actionButtons run in parallel, so a name's index finds its button. A
        // name that is missing gives -1 and the array access throws.
        var names = menu._actionNames.ToList();
        Assert.False(menu._actionButtons[names.IndexOf("ShowConsole")].Interactable);
        foreach (var name in new[] { "OnNextStageButton", "OnNextLevelButton", "OnRestartButton", "FinishEvent", "FinishWave", "GoToLastLevelOnWave", "StartDebugEvent" })
            Assert.True(menu._actionButtons[names.IndexOf(name)].Interactable, name);
        Assert.False(menu._landscapeToggle!.Interactable);
    }
}
