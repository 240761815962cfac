/*
 * Prepares the street once and lists the main screens' pictures, each as a delegate that sets
 * player state and opens screens on the manager it is given. ScreenShotsTests calls
 * PrepareBackdrop first, then for each entry here and in OfferShotScenes calls ResetPlayer, runs
 * the delegate and takes the picture. Player data, the config source, the level plan and
 * Data.LevelState are static and outlive a scene, so ResetPlayer has to set again whatever a scene
 * may change. The small helpers open the bar, win and lose screens in the order those need.
 */
using Chunkshot.Game.Tests.Meta.Events;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Demo;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.UI;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Shots;

/// <summary>The street behind every picture and the screens shown on it, each with the player state it needs.</summary>
internal static class ShotScenes
{
    /// <summary>
    /// Read once when the class is initialised, which has to happen before a scene installs its own
    /// source; otherwise ResetPlayer would restore that scene's settings.
    /// </summary>
    private static readonly Chunkshot.Game.Config.IGameConfigSource DefaultSource = Chunkshot.Game.Config.RemoteConfigWrapper.Source;

    public static void PrepareBackdrop(EngineHost host)
    {
        DemoScene.Build(host);
        // The demo brings its own UI, which would otherwise stand in every picture and in the bare
        // street they are compared with.
        if (GameObject.Find("Demo UI") is { } demoUi) GameObject.Destroy(demoUi);
    }

    /// <summary>A player mid-way through the game: level 12, some money, shields introduced.</summary>
    public static void ResetPlayer()
    {
        // The wipe stands first so that it can't take the values set below with it.
        KeyValueStore.DeleteAll();
        // Undoes the source left by UnlockCustomization or by OfferShotScenes.Serve.
        Chunkshot.Game.Config.RemoteConfigWrapper.Source = DefaultSource;
        Var.CurrentLevel = 12;
        // Restores the plan after lose_boss_level, which replaces it. Level 12 gives 12 % 10 = 2,
        // a simple level; 14 would be a hostage level and 20 a boss.
        ScreenStandIns.Plan(PlanType);
        RecordedAds.Install();
        LiveEventsStandIn.Install();
        Var.Coins = 1250;
        Var.ShieldBoosterCount = 2;
        Var.ShieldBoosterOfferShown = true;
        // The visual counts are reset after the amounts are set, an order the scenes also keep
        // when they change gears or energy.
        GearsAgent.ResetVisualGearsCount();
        ShieldsAgent.ResetVisualShieldCount();
        Data.LevelState.LevelStarted = true;
        Data.LevelState.LevelStartAnimation = false;
    }

    /// <summary>
    /// Reads the level when called, so a scene that wants another level must set Var.CurrentLevel
    /// first, as level_progress does with 16.
    /// </summary>
    private static LevelBar MenuBar(ScreenManager m)
    {
        var bar = (LevelBar)m.Show(UIScreens.LevelBar)!;
        bar.SetLevel(Var.CurrentLevel);
        bar.SetFloors(5);
        return bar;
    }

    /// <summary>Remote settings that open the customization entries, and owned items that unlock them.</summary>
    private static void UnlockCustomization()
    {
        var config = new Chunkshot.Game.Config.VexaKitGameConfig();
        // Both unlock levels are 5, below the level 12 that ResetPlayer sets, so the two entries
        // are already open.
        Chunkshot.Game.Config.GameConfigOverlay.Apply(config, """{"unlock_level_characters": 5, "unlock_level_guns": 5}""", "shots");
        Chunkshot.Game.Config.RemoteConfigWrapper.Source = new FixedConfig(config);
        foreach (var id in new[] { 1, 2 }) Var.SetOwnedWeapon(id);
        foreach (var id in new[] { 1, 2, 3, 4 }) Var.SetOwnedCharacter(id);
        foreach (var id in new[] { 1, 2 }) Var.SetOwnedHelicopters(id);
    }

    private sealed class FixedConfig(Chunkshot.Game.Config.VexaKitGameConfig config) : Chunkshot.Game.Config.IGameConfigSource
    {
        public Chunkshot.Game.Config.VexaKitGameConfig GameConfig => config;
    }

    /// <summary>A plan with a hostage level, a hard level and the boss at the end of each stage of ten.</summary>
    public static Chunkshot.Game.Core.LevelType PlanType(int level, bool isPrev) => (level % 10) switch
    {
        0 => Chunkshot.Game.Core.LevelType.Boss,
        4 or 8 => Chunkshot.Game.Core.LevelType.Hostage,
        6 => Chunkshot.Game.Core.LevelType.Hard,
        _ => Chunkshot.Game.Core.LevelType.Simple,
    };

    /// <summary>
    /// The lost level stays the current one, unlike in Win. Progress and points go in as a pair, so
    /// 2 and 5 stand for two of five.
    /// </summary>
    private static void Lose(ScreenManager m, GameOverReason reason, int progress, int points, LoseScreen.GameOverLevelType type = LoseScreen.GameOverLevelType.Simple)
    {
        var lose = (LoseScreen)m.Show(UIScreens.GameOverScreen)!;
        lose.SetGameOverInfo(new LoseScreen.GameOverInfo(Var.CurrentLevel, progress, points, reason, type));
    }

    private static void Win(ScreenManager m, int wonLevel, CommonWinLogic.WinResultData result, bool isEvent = false)
    {
        // The player has already moved on when the win shows: winning 10 makes 11 current, while
        // the level type is still asked for 10, a boss level in PlanType.
        Var.CurrentLevel = wonLevel + 1;
        var win = (WinScreen)m.Show(UIScreens.LevelCompleteScreen)!;
        win.Init(wonLevel, UiNeighbours.LevelTypeOf(wonLevel, false), result, null, isEvent);
    }

    /// <summary>
    /// Shared by the win scenes, so their pictures differ by level, player state and settling time,
    /// not by the result.
    /// </summary>
    private static readonly CommonWinLogic.WinResultData Kills = new(15, 2, 0, 1, 0, 0, 0, false);

    /// <summary>
    /// Names become file names and must differ from those in OfferShotScenes too. The seconds
    /// choose the moment shown: 1.5 catches coins in flight, 3.5 a settled offer.
    /// </summary>
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("main_menu", m =>
        {
            MenuBar(m);
            m.Show(UIScreens.MainMenu);
        }),
        new("main_menu_unlocked", m =>
        {
            UnlockCustomization();
            MenuBar(m);
            m.Show(UIScreens.MainMenu);
        }),
        new("level_progress", m =>
        {
            Var.CurrentLevel = 16;
            MenuBar(m);
            LevelProgressScreen.ShowProgress(true);
        }),
        new("level_progress_after_win", m =>
        {
            Var.CurrentLevel = 20;
            LevelProgressScreen.ShowProgress(false);
        }, 1.2f),
        new("win_boss_level_x3_coins_flying", m => Win(m, 10, Kills), 1.5f),
        new("win_level_complete", m => Win(m, 2, Kills), 3.2f),
        new("win_x3_offer_settled", m =>
        {
            // Ads are made ready before the screen opens, so that it finds them ready from its
            // first frame.
            RecordedAds.Install().AllReady = true;
            Win(m, 17, Kills);
        }, 3.5f),
        new("win_event_gears", m =>
        {
            var events = LiveEventsStandIn.Install();
            events.TotalLevelIndex = 3;
            events.PreviousLevel = (2, 3);
            Var.CanShowGearsHeader = true;
            Var.Gears = 40;
            GearsAgent.ResetVisualGearsCount();
            Win(m, 14, Kills, isEvent: true);
        }, 1.9f),
        new("lose_player_killed", m => Lose(m, GameOverReason.PlayerKilled, 2, 5)),
        new("lose_hostage_with_skip", m =>
        {
            // Three losses in a row and a ready ad are the state this scene adds for the skip
            // offer.
            Var.SetGameoversInARowCount(3);
            RecordedAds.Install().AllReady = true;
            Lose(m, GameOverReason.HostageDown, 4, 5);
        }, 2.2f),
        new("lose_timeout", m => Lose(m, GameOverReason.TimeOut, 0, 0)),
        new("lose_boss_level", m =>
        {
            // Makes every level a boss-mode one, because the current level 12 would be simple
            // under PlanType. The next ResetPlayer puts the usual plan back.
            ScreenStandIns.Plan((_, _) => Chunkshot.Game.Core.LevelType.BossMode);
            Lose(m, GameOverReason.Boss, 0, 0, LoseScreen.GameOverLevelType.Boss);
        }),
        new("lose_event_level", m =>
        {
            Var.EnergyCount = 12;
            EnergyAgent.ResetVisualEnergyCount();
            Lose(m, GameOverReason.PlayerKilled, 1, 4, LoseScreen.GameOverLevelType.Event);
        }),
        new("event_not_enough_energy", m =>
        {
            Var.EnergyCount = 0;
            EnergyAgent.ResetVisualEnergyCount();
            RecordedAds.Install().AllReady = true;
            m.Show(UIScreens.EventNoEnergy);
        }),
        new("level_bar_in_play", m =>
        {
            // ResetPlayer leaves this flag false for the menu pictures; the in-play scenes turn it
            // on before the bar opens.
            Data.LevelState.LevelStartAnimation = true;
            var bar = (LevelBar)m.Show(UIScreens.LevelBar)!;
            bar.SetLevel(Var.CurrentLevel);
            bar.SetFloors(5);
            // Set after the five floors, so the bar shows three of five.
            bar.SetProgress(3);
            bar.TurnOffEnergyIcon();
            bar.EnableProgress(true);
        }),
        new("settings_over_the_menu", m =>
        {
            Var.MusicEnabled = false;
            MenuBar(m);
            m.Show(UIScreens.MainMenu);
            m.Show(UIScreens.SettingsScreen);
        }),
        new("pause_in_play", m =>
        {
            Data.LevelState.LevelStartAnimation = true;
            m.Show(UIScreens.LevelBar);
            m.Show(UIScreens.PauseScreen);
        }),
        new("rate_three_stars_and_its_cross", m =>
        {
            var rate = (AndroidRateGameScreen)m.Show(UIScreens.AndroidRateGameScreen)!;
            // Index 2 is the third star. The scene waits 2.4 s so that what follows the tap is in
            // the picture as well.
            rate._rateStars!.OnStarClicked(rate._rateStars._stars[2]);
        }, 2.4f),
    ];
}
