/*
 * Uses rows as a player would and then reads the result where the game keeps it: global settings,
 * Var, player preferences, the key-value store or a service's balance. Simple rows are entries of
 * the Cases table, all run through one theory that also checks the restart flag. Rows with several
 * effects, such as the simulated win or the trial gun, have tests of their own below. Each test
 * starts its own game through DebugMenuScope.
 */
using Chunkshot.Game.Meta.Events;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.Tests.Debug;

/// <summary>Rows of the dynamic menu's pages against what they change: a stored value, a switch or a service's balance, and the restart flag.</summary>
public class DynamicMenuRowsTests
{
    /// <summary>A row: the pages to open, what to do on the last one, what must hold afterwards, and whether a close would reload.</summary>
    private sealed record RowCase(string[] Path, Action<DebugMenuScope> Act, Func<bool> Holds, bool Restart, Action? Before = null);

    /// <summary>
    /// The delegates run later, inside the started game, so building the table touches no game
    /// state. Before puts a value in place that the row must visibly change: "+3 Energy" starts
    /// from 2 and must give 5, "-1000 Coins" from 300 must stop at 0, and "Target FPS 30" starts
    /// from 45 so that the 60 can only come from the row. In lists, option 1 is the first real
    /// entry: "Boss Level" option 1 stores index 0. The key doubles as the test's name and failure
    /// message.
    /// </summary>
    private static readonly Dictionary<string, RowCase> Cases = new()
    {
        ["HUD FPS on"] = new(["HUD"], s => s.Toggle("FPS on/off", true), () => GlobalSettings.FpsEnabled, false),
        ["HUD chunk names on"] = new(["HUD"], s => s.Toggle("Chunk name on/off", true), () => GlobalSettings.ChunkNameEnabled, false),
        ["HUD shield always"] = new(["HUD"], s => s.Toggle("Shield always", true), () => GlobalSettings.ShieldAlways, false),
        ["Target FPS 30 off stores 60"] = new(["Performance"], s => { s.Toggle("Target FPS 30", true); s.Toggle("Target FPS 30", false); },
            () => GlobalSettings.PerformanceTargetFps == 60, true, () => GlobalSettings.PerformanceTargetFps = 45),
        ["Spawners save mark alone"] = new(["Performance"], s => s.Toggle("Disable Enemy Spawners", true, saveMark: true),
            () => Data.PlayerPrefs.DebugSaveDisableSpawners && !Data.PlayerPrefs.DebugDisableSpawners, false),
        ["Fixed step typed"] = new(["Performance"], s => s.Type("Fixed delta time:", "0.05"),
            () => GlobalSettings.Debug.FixedDeltaTimeChanged && Math.Abs(GlobalSettings.Debug.FixedDeltaTime - 0.05f) < 1e-6f, true),
        ["Difficulty normal is 40"] = new(["Difficulty"], s => s.Choose("Difficulty", "normal"),
            () => Var.GameDifficultyValue == 40f && Var.WinStreak == 0 && Var.LoseStreak == 0, false, () => { Var.WinStreak = 3; Var.LoseStreak = 2; }),
        ["Set money"] = new(["Customize", "Customize 1"], s => s.Type("Set money", "750"), () => Var.Coins == 750, false),
        ["All Weapons"] = new(["Customize", "Customize 1"], s => s.Press("All Weapons"),
            () => KeyValueStore.GetString("ownedWeapons", "") == string.Join(",", GlobalSettings.GetWeaponInfos().Select(w => w.Id)), true,
            () => KeyValueStore.SetString("ownedWeapons", "999")),
        ["Test chunk name"] = new(["Customize", "Customize 1"], s => s.Type("Chunk Name", "Street_01"), () => GlobalSettings.DebugTestChunkName == "Street_01", true),
        ["Heroic skin"] = new(["Customize", "Customize 2"], s => s.Choose("Heroic skin", 1),
            () => GlobalSettings.DebugHeroicSkin.Length > 0 && GlobalSettings.DebugHeroicSkin != "default", true),
        ["Shoot On Win off"] = new(["Cover Mode"], s => s.Toggle("Shoot On Win", false), () => !GlobalSettings.ShootOnWinAnimation, false),
        ["Camera Spring"] = new(["Cover Mode"], s => s.Type("Camera Spring", "3.5"), () => GlobalSettings.CoverCameraSpring == 3.5f, true),
        ["Blood colour without #"] = new(["Boss Mode"], s => s.Type("Blood color:", "ff0000"),
            () => GlobalSettings.BossBloodColor == new Color(1f, 0f, 0f, 1f), false),
        ["Boss level"] = new(["Boss Mode"], s => s.Choose("Boss Level", 1), () => Data.PlayerPrefs.DebugBossLevelIndex == 0, true),
        ["Destroy mode on"] = new(["Destroy Boss Mode"], s => s.Toggle("Enable Destroy Mode", true), () => Data.PlayerPrefs.DestroyBoss.DebugEnableMode, true),
        ["Destroy skin"] = new(["Destroy Boss Mode"], s => s.Choose("Skins", 1),
            () => Data.PlayerPrefs.DestroyBoss.DebugSkin == Data.Configs.DestroyBossModeConfig!.SkinNames[0], true),
        ["+3 Energy"] = new(["Events"], s => s.Press("+3 Energy"), () => EnergyAgent.GetRealEnergyCount() == 5, false, () => Var.EnergyCount = 2),
        ["Start Zombie Event"] = new(["Events"], s => s.Press("Start Zombie Event"),
            () => EventManager.Instance.GetRunningEvent()?.ConnectedEventData.EventType == "zombie", true),
        ["Event clock offset"] = new(["Events"], s => s.Type("Events time offset", "-120"), () => Data.PlayerPrefs.Debug.EventTimeOffset == -120, false),
        ["-1000 Coins with 300"] = new(["Buttons"], s => s.Press("-1000 Coins"), () => Var.Coins == 0, false, () => Var.Coins = 300),
        ["+30 Gears"] = new(["Buttons"], s => s.Press("+30 Gears"), () => GearsAgent.GetRealGearsCount() == 30, false),
        ["+10 shields"] = new(["Buttons"], s => s.Press("+10 shields"),
            () => ShieldsAgent.GetRealShieldCount() == 10 && Var.ShieldBoosterOfferShown, false),
        ["Motion cameras"] = new(["Motion"], s => s.Toggle("Motion Cameras", true), () => Data.PlayerPrefs.DebugMotionCameras, false),
        ["Crowd size"] = new(["Motion"], s => s.Type("Crowd size:", "250"), () => GlobalSettings.CrowdSize == 250, false),
        ["Blood off"] = new(["Motion"], s => s.Toggle("Blood on/off", false), () => !GlobalSettings.BloodEnabled, false),
        ["Decor off"] = new(["Motion"], s => s.Toggle("Decor on/off", false), () => !GlobalSettings.DecorEnabled, true),
        ["Language German"] = new(["Motion"], s => s.Choose("Language", "German"), () => Var.DebugLanguage == 15, true),
    };

    /// <summary>
    /// Only the names travel as theory data, since delegates cannot be serialised by the test
    /// runner; the test looks the case up again by its key.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_row_changes_what_it_names_and_asks_for_a_restart_only_where_it_must(string name)
    {
        var c = Cases[name];
        using var s = new DebugMenuScope();
        // Runs after the game has started, so the start cannot overwrite it, and before the menu
        // opens, so the pages are built from the prepared value.
        c.Before?.Invoke();
        var menu = s.Open();
        s.Go(c.Path);
        // Guards against an empty test: a condition that is true beforehand would pass even if the
        // row did nothing. A new case that fails here needs a Before that sets another value.
        Assert.False(c.Holds(), "the check already holds before the row is used");
        c.Act(s);
        Assert.True(c.Holds(), name);
        // Checked both ways: a missing restart would leave the change without effect, a needless
        // one would throw away the level in play.
        Assert.Equal(c.Restart, menu.IsNeedRestart);
    }

    [Fact]
    public void Simulate_Win_and_Lose_feed_the_difficulty_in_a_started_level_and_do_nothing_outside_one()
    {
        using var s = new DebugMenuScope();
        s.Open();
        s.Go("Difficulty");
        // The flag is cleared by hand to stand for being outside a level; the three streaks are
        // given different non-zero values so that a change to one of them shows.
        Data.LevelState.LevelStarted = false;
        (Var.WinStreak, Var.LoseStreak, Var.ShieldLoseStreak) = (2, 1, 4);
        s.Press("Simulate Win");
        s.Press("Simulate Lose");
        // A win followed by a loss must leave 2, 1 and 4 as they were.
        Assert.Equal((2, 1, 4), (Var.WinStreak, Var.LoseStreak, Var.ShieldLoseStreak));

        // The same rows on the same open page now act, so they read the flag when pressed and not
        // when built.
        Data.LevelState.LevelStarted = true;
        s.Press("Simulate Win");
        // The difficulty step consumed the debug mark; a win clears both losing streaks.
        Assert.False(GlobalSettings.DifficultyChangedFromDebug);
        Assert.Equal((0, 0), (Var.LoseStreak, Var.ShieldLoseStreak));
        // Set again because the win has just cleared it; the simulated loss must end the winning
        // streak but leave this one at 4.
        Var.ShieldLoseStreak = 4;
        s.Press("Simulate Lose");
        Assert.Equal(0, Var.WinStreak);
        Assert.Equal(4, Var.ShieldLoseStreak);
    }

    [Fact]
    public void Rows_of_screens_the_game_lacks_stand_greyed_and_Win_Level_closes_without_the_pending_restart()
    {
        using var s = new DebugMenuScope();
        var menu = s.Open();
        s.Go("Buttons");
        // The expected state is asked from the screen manager, not written down: a row is usable
        // exactly when its screen has a template. Giving the game one of these screens therefore
        // needs no change here.
        foreach (var (label, screen) in new[] { ("Chest Room", Chunkshot.Game.UI.UIScreens.ChestRoom), ("Map screen", Chunkshot.Game.UI.UIScreens.MapGpsScreen),
                     ("Settings Screen", Chunkshot.Game.UI.UIScreens.SettingsScreen), ("Rate Game", Chunkshot.Game.UI.UIScreens.AndroidRateGameScreen) })
        {
            bool mapped = Chunkshot.Game.UI.ScreenManager.Instance!.HasTemplate(screen);
            Assert.Equal(mapped, s.Row(label).GetComponent<Chunkshot.Game.Debug.Menu.DDMButton>()!._button!.Interactable);
        }
        // These rows open no screen of their own and must be usable regardless of the templates.
        foreach (var label in new[] { "Next Level", "Next Boss Level", "Restart Level" })
            Assert.True(s.Row(label).GetComponent<Chunkshot.Game.Debug.Menu.DDMButton>()!._button!.Interactable, label);
        // The flag is set by hand to stand for an earlier change that asked for a restart. Win
        // Level must clear it before closing, or the close would reload the level instead of
        // letting the win play out.
        menu.SetRestart(true);
        s.Press("Win Level");
        Assert.True(menu.IsClosed);
        Assert.False(menu.IsNeedRestart);
        // No reload may have begun by the time the press returns.
        Assert.False(Chunkshot.Game.Core.SceneLoading.SceneLoader.IsActive);
    }

    [Fact]
    public void Try_Gun_sets_the_trial_gun_closes_the_menu_and_opens_the_booster_popup_offering_the_weapon()
    {
        using var s = new DebugMenuScope();
        var menu = s.Open();
        s.Go("Customize", "Customize 2");
        var weapons = GlobalSettings.GetWeaponInfos();
        // The choice below takes the second weapon, so the list must hold at least two.
        Assert.True(weapons.Length > 1);
        // Option 0 is not a weapon, so option 2 stands for weapons[1]. The choice alone closes the
        // menu, with no button pressed, and s.Menu must not be used after it.
        s.Choose("Try Gun", 2);
        // Compared by reference: the setting holds the weapon's own info object, not its name or
        // index.
        Assert.Same(weapons[1], GlobalSettings.DebugTryGun);
        Assert.True(menu.IsClosed);
        var popup = Assert.IsType<Chunkshot.Game.UI.Screens.BuyBoosterScreen>(Chunkshot.Game.UI.ScreenManager.Instance!.TryGetScreen(Chunkshot.Game.UI.UIScreens.BuyBoosterScreen));
        // A popup without a booster gives null here and fails like one with a wrong type.
        Assert.Equal(Chunkshot.Game.Meta.Boosters.BoosterType.Weapon, popup.Booster?.Type);
    }

    [Fact]
    public void Settings_Screen_closes_the_menu_and_opens_the_settings()
    {
        using var s = new DebugMenuScope();
        var menu = s.Open();
        s.Go("Buttons");
        // The press runs one frame after the click, and by then the menu must be closed and the
        // screen shown.
        s.Press("Settings Screen");
        Assert.True(menu.IsClosed);
        Assert.True(Chunkshot.Game.UI.ScreenManager.Instance!.IsScreenShown(Chunkshot.Game.UI.UIScreens.SettingsScreen));
    }

    /// <summary>
    /// The label comes first and the rest of the data is the path to its page, as these lists are
    /// spread over two pages.
    /// </summary>
    [Theory]
    [InlineData("Terrorist Skin", "Customize", "Customize 2")]
    [InlineData("Hostage Skin", "Motion")]
    [InlineData("Cover Heroic Skin", "Motion")]
    public void Skin_lists_leave_out_the_player_skin_end_with_the_skin_sets_and_store_the_chosen_text(string label, params string[] path)
    {
        using var s = new DebugMenuScope();
        var menu = s.Open();
        s.Go(path);
        var options = s.Dropdown(label).Options.ToList();
        // Without a characters config the sets count as empty, and the checks below then cover the
        // whole list.
        var sets = GlobalSettings.GetCharactersConfig()?.GetSkinSetsNames() ?? [];
        // The list is split at its tail: with 10 options and 3 sets, the first 7 are searched for
        // "Player" and the last 3 must equal the sets in order. A set's own name is thus not held
        // against the rule.
        Assert.DoesNotContain("Player", options.Take(options.Count - sets.Count));
        Assert.Equal(sets, options.Skip(options.Count - sets.Count));
        // The last option is a skin set whenever there is one, so this also shows that a set can
        // be chosen like a single skin.
        s.Choose(label, options.Count - 1);
        var prefs = Data.PlayerPrefs;
        // Each label has its own preference; "Cover Heroic Skin" falls to the default arm, so a
        // new label in the data needs an arm here.
        string stored = label switch { "Terrorist Skin" => prefs.EnemyCustomSkin, "Hostage Skin" => prefs.HostageCustomSkin, _ => prefs.HeroicCustomSkin };
        // The option's text is stored, not its index, so the stored choice does not depend on the
        // order of the list.
        Assert.Equal(options[^1], stored);
        Assert.True(menu.IsNeedRestart);
    }
}
