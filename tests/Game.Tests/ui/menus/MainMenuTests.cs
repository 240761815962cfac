/*
 * Checks what the main menu shows and does for different player states: unlocked entries, the
 * start button, the order in which live events are handled, and the boss banner. State that a test
 * needs is set before the menu is shown, because the results are read straight after Show with no
 * frames run in between. Scope maps the settings screen to a plain test popup, which serves to
 * cover the menu in the start button test.
 */
using Chunkshot.Game.Tests.Meta.Events;
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Tests.UI.Framework;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Menus;

public class MainMenuTests
{
    private static UiScope Scope()
    {
        // A copy: the loaded asset is cached and shared with every other test.
        var shipped = Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path)!;
        var mapping = new UIPrefabMapping { mapping = [.. shipped.mapping], components = [.. shipped.components], preloaded = [.. shipped.preloaded] };
        mapping.mapping.Add(new SinglePrefabMapping { type = UIScreens.SettingsScreen, prefab = new Chunkshot.Game.Core.Utils.GameObjectLink(TestScreens.Link(TestScreens.Popup(UIScreens.SettingsScreen))) });
        return new UiScope(mapping);
    }

    [Fact]
    public void A_fresh_player_sees_no_customization_and_a_locked_map()
    {
        using var s = Scope();
        var menu = (MainMenu)s.Manager.Show(UIScreens.MainMenu)!;
        Assert.Equal((false, false, false), menu.UnlockStates());
        // With nothing unlocked the customization block is hidden as a whole, while the map entry
        // keeps its place behind a lock and cannot be pressed.
        Assert.False(menu._customizeUi!.ActiveSelf);
        Assert.False(menu._mapButton!.Button!.Interactable);
        Assert.True(menu._mapButton._lock!.ActiveSelf);
        Assert.True(menu._startButton!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Entries_open_by_level_then_ownership_and_show_only_their_own_icon()
    {
        using var s = Scope();
        Var.CurrentLevel = 1;
        foreach (var id in new[] { 1, 2 }) Var.SetOwnedHelicopters(id);
        // Two owned weapons do not open the guns entry at level 1, while two owned helicopters do
        // go with an open garage.
        foreach (var id in new[] { 1, 2 }) Var.SetOwnedWeapon(id);
        var menu = (MainMenu)s.Manager.Show(UIScreens.MainMenu)!;
        Assert.Equal((true, false, false), menu.UnlockStates());
        Assert.True(menu._customizeUi!.ActiveSelf);
        Assert.True(menu.garageButton!.Button!.Interactable);
        var icons = menu.garageButton.Transform.Find("Content/icon")!;
        var shown = Enumerable.Range(0, icons.ChildCount).Select(i => icons.GetChild(i).GameObject).Where(g => g.ActiveSelf).Select(g => g.Name);
        // The names are sorted, so the order of the icon's children does not matter.
        Assert.Equal(["IconGarage", "Shadow"], shown.Order());
        Assert.False(menu.gunsButton!.Button!.Interactable);
    }

    [Fact]
    public void The_start_button_raises_start_once_per_tap_also_after_a_popup_covered_the_menu()
    {
        using var s = Scope();
        var menu = (MainMenu)s.Manager.Show(UIScreens.MainMenu)!;
        int starts = 0;
        menu.StartClicked += () => starts++;
        menu._startButton!.Click();
        Assert.Equal(1, starts);

        var popup = s.Manager.Show(UIScreens.SettingsScreen)!;
        // The popup deactivates the menu and closing it activates the menu again. If each
        // activation added another click listener, the second tap would raise start twice and the
        // total would be 3, not 2.
        Assert.False(menu.GameObject.ActiveSelf);
        popup.Close();
        Assert.True(menu.GameObject.ActiveSelf);
        menu._startButton.Click();
        Assert.Equal(2, starts);
        Assert.Equal(1, menu._startButton.OnClick.ListenerCount);
    }

    [Fact]
    public void A_timed_out_event_is_shown_and_finished_before_a_waiting_one_starts()
    {
        using var s = Scope();
        var events = LiveEventsStandIn.Install();
        // Set before the menu is shown, since Show itself makes the calls that are recorded.
        events.WaitsToFinish = true;
        s.Manager.Show(UIScreens.MainMenu);
        Assert.Equal(["time over", "finish", "start"], events.Calls);
    }

    /// <summary>
    /// Level 30 is the first of the window and 29 is one short of it; the last case has the right
    /// level but the event switched off.
    /// </summary>
    [Theory]
    [InlineData(1, 30, true)]
    [InlineData(1, 29, false)]
    [InlineData(0, 30, false)]
    public void The_boss_banner_follows_the_running_levels_boss_event(int enabled, int level, bool shown)
    {
        // A window from level 30 on, ready after three wins, with room to get there.
        const string schedule = "{\\\"start_level_index\\\":30,\\\"period\\\":20,\\\"count_wins\\\":3,\\\"count_levels_last_chance\\\":5,\\\"chests\\\":[]}";
        // The schedule is JSON inside a JSON string, hence its escaped quotes. In a $$ raw string
        // only double braces are filled in, so the single ones stay as JSON.
        using var w = new Win.WinScope($$"""{"boss_event_enabled": {{enabled}}, "boss_event_config": "{{schedule}}"}""");
        // Drops a boss config read earlier so that this scope's values count. The finally block
        // resets it again, even after a failed assertion, so later tests do not inherit it.
        Chunkshot.Game.Core.DataHub.Data.Configs.ResetBossEventConfig();
        Var.CurrentLevel = level;
        Chunkshot.Game.Gameplay.Level.LevelServices.Init(true);
        try
        {
            var menu = (MainMenu)w.Ui.Manager.Show(UIScreens.MainMenu)!;
            Assert.Equal(shown, menu._bossEventBanner!.ActiveSelf);
        }
        finally
        {
            Chunkshot.Game.Gameplay.Level.LevelServices.DeInit();
            Chunkshot.Game.Core.DataHub.Data.Configs.ResetBossEventConfig();
        }
    }
}
