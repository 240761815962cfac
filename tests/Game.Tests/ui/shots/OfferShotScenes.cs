/*
 * Supplies the pictures of offers, win steps, customization, map and boss screens as a list of
 * records, each with a delegate that sets player state and then opens its screens. Building the
 * list runs none of them: ScreenShotsTests walks it after ShotScenes.All, calls
 * ShotScenes.ResetPlayer before each delegate, then lets the screen settle for the scene's
 * seconds. The scenes write to static state such as Var and RemoteConfigWrapper.Source without
 * putting it back, so they lean on that reset. Within a scene, state is set before the screen
 * opens, and later taps are queued as delayed calls.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Elements.WinScreenElements;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Tests.UI.Shots;

/// <summary>The offers, win-screen steps, customization and gears screens, the world map, and the kill counter, each in the state a player meets it.</summary>
internal static class OfferShotScenes
{
    private sealed class Served(VexaKitGameConfig config) : IGameConfigSource
    {
        public VexaKitGameConfig GameConfig => config;
    }

    /// <summary>
    /// Starts from a new config on each call, so a second call in one scene would drop the first
    /// one's settings; pass them all in one JSON text. The source stays in place until
    /// ShotScenes.ResetPlayer restores the default.
    /// </summary>
    private static void Serve(string json)
    {
        var config = new VexaKitGameConfig();
        GameConfigOverlay.Apply(config, json, "shots");
        RemoteConfigWrapper.Source = new Served(config);
    }

    /// <summary>
    /// Takes the level just won and makes the next one current before the screen opens: Win(m, 3)
    /// leaves CurrentLevel at 4. The screen is returned so that a scene can act on its chest offer
    /// later.
    /// </summary>
    private static WinScreen Win(ScreenManager m, int wonLevel)
    {
        Var.CurrentLevel = wonLevel + 1;
        var win = (WinScreen)m.Show(UIScreens.LevelCompleteScreen)!;
        win.Init(wonLevel, UiNeighbours.LevelTypeOf(wonLevel, false), new CommonWinLogic.WinResultData(12, 1, 0, 1, 0, 0, 0, false), null, false);
        return win;
    }

    /// <summary>
    /// Takes the level reached after the win, not the one won as Win does: 31 shows the map after
    /// level 30. The scenario is chosen from that level and the configured stage length.
    /// </summary>
    private static MapHomeScreen MapAfterWin(ScreenManager m, int currentLevel)
    {
        Var.CurrentLevel = currentLevel;
        var map = (MapHomeScreen)m.Show(UIScreens.MapHomeScreen)!;
        map.PlayAfterWin(MapScenarioChoice.AfterWin(currentLevel, RemoteConfigWrapper.LevelsOnStage));
        return map;
    }

    // The scenario's tap comes once its first half has played; the picture is taken part way through the second.
    private static void MapAfterWinTapped(ScreenManager m, int currentLevel, float tapAt)
    {
        var map = MapAfterWin(m, currentLevel);
        // The wait is in unscaled seconds and must be shorter than the scene's own, or the picture
        // comes before the tap: 5.4 of 6.3 leaves 0.9 s of the second half. The button is looked
        // up when the call fires, and a null one is passed over.
        Chunkshot.Engine.Tweening.Tweens.DelayedCall(tapAt, () => map._tapToContinueButton?.Click(), unscaled: true);
    }

    /// <summary>
    /// Called ahead of the screens that show skins. Several scenes call it in one process, so the
    /// registration has to bear being repeated.
    /// </summary>
    private static void Models() => Chunkshot.Game.Startup.GameStartup.RegisterTemplates();

    /// <summary>
    /// Each name becomes a PNG file name in the folder shared with ShotScenes.All, so a name used
    /// twice would overwrite the earlier picture. A scene without seconds gets the record's 1.6.
    /// </summary>
    public static IReadOnlyList<ScreenShot> All { get; } =
    [
        new("booster_shield", m =>
        {
            // The setting's value is itself JSON held in a string, hence the escaped quotes. The
            // next scene makes the same ShowBuyBoosterScreen call, so only the state set before it
            // tells the two pictures apart.
            Serve("""{"booster_weapon_to_level_mapping": "{\"mappings\":[]}"}""");
            Var.ShieldBoosterCount = 0;
            Var.ShieldBoosterLevel = 6;
            RecordedAds.Install().AllReady = true;
            new UiLevelScreens().ShowBuyBoosterScreen();
        }, 3.5f),
        new("booster_try_gun", m =>
        {
            Var.CurrentLevel = 2;
            RecordedAds.Install().AllReady = true;
            new UiLevelScreens().ShowBuyBoosterScreen();
        }, 3.5f),
        new("bonus_level_offer", m =>
        {
            RecordedAds.Install().AllReady = true;
            new UiLevelScreens().ShowBonusLevelOffer(BonusLevelsConfig.Instance.GetBonusLevel("fun_gun_party")!);
        }, 2.5f),
        new("win_weapon_shop", m =>
        {
            // Level 10000 lies far beyond the level 4 that Win sets below, which keeps the clothes
            // setting from applying in this picture.
            Serve("""{"clothes_customize_start_level": 10000}""");
            Var.SetOwnedWeapon(1);
            Var.SetOwnedWeapon(2);
            Win(m, 3);
        }, 3f),
        new("win_chests_opened", m =>
        {
            Serve("""{"clothes_customize_start_level": 10000}""");
            RecordedAds.Install().AllReady = true;
            var win = Win(m, 5);
            // Opens a chest 1.2 s in, leaving 1.4 s of the 2.6 for the opening to play. If the win
            // has no chest offer by then, nothing is opened and nothing is reported here.
            Chunkshot.Engine.Tweening.Tweens.DelayedCall(1.2f, () => (win._chestOffer as ChestOffer)?.OpenChest(1), unscaled: true);
        }, 2.6f),
        new("win_chest_outfit_reward", m =>
        {
            Models();
            Serve("""{"clothes_customize_start_level": 10000, "winscreen_chests_rewards": "{\"config\":[{\"p\":1,\"chests\":[100,200,300],\"default_reward_type\":\"money\",\"best_reward\":{\"type\":\"character\",\"value\":-1,\"chests_p\":[1,0,0]}}]}"}""");
            RecordedAds.Install().AllReady = true;
            var win = Win(m, 5);
            Chunkshot.Engine.Tweening.Tweens.DelayedCall(1.2f, () => (win._chestOffer as ChestOffer)?.OpenChest(1), unscaled: true);
        }, 2.6f),
        new("win_skin_progress", m =>
        {
            foreach (var id in new[] { 1, 2, 3 }) Var.SetOwnedCharacter(id);
            Win(m, 2);
        }, 1.2f),
        new("win_skin_reward_offer", m =>
        {
            foreach (var id in new[] { 1, 2, 3 }) Var.SetOwnedCharacter(id);
            // Together with the ready ads and the longer wait, this progress is what sets the
            // picture apart from win_skin_progress, which owns the same characters.
            Var.LevelRewardProgress = 3;
            RecordedAds.Install().AllReady = true;
            Win(m, 4);
        }, 4.5f),
        new("customize_guns", m =>
        {
            Models();
            foreach (var id in new[] { 1, 2, 10 }) Var.SetOwnedWeapon(id);
            // Must be one of the ids given just above, so that the weapon in use is also an owned
            // one.
            Var.WeaponSkinInfoId = 10;
            m.Show(UIScreens.GunsScreen);
        }, 1.2f),
        new("customize_outfits", m =>
        {
            Models();
            foreach (var c in GlobalSettings.GetCharacterInfos().Take(6)) Var.SetOwnedCharacter(c.Id);
            m.Show(UIScreens.CharactersScreen);
        }, 1.2f),
        new("event_popup_outfits", m =>
        {
            Models();
            var parts = GlobalSettings.GetCharacterInfos().Where(p => p.Prefab != null).ToArray();
            // Picks one part for each skin type, in the enum's value order, taking the last listed
            // part that has a prefab. Last throws if a type has no such part, so the scene fails
            // rather than showing a gap.
            int[] rewards = Enum.GetValues<Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinType>()
                .Select(type => parts.Last(p => p.Type == type).Id).ToArray();
            Var.InitialEventSkinRewards = rewards;
            Var.CurrentEventSkinRewards = rewards;
            ((Chunkshot.Game.UI.Events.EventPopup)m.Show(UIScreens.EventPopup)!).Init(Chunkshot.Game.Level.EventPopupState.InfoShow);
        }, 1.5f),
        new("customize_helicopters", m =>
        {
            Models();
            foreach (var h in GlobalSettings.GetHelicopterInfos().Take(3)) Var.SetOwnedHelicopters(h.Id);
            // Index 1 is the second of the three helicopters just given, so the one in use is
            // owned; the list needs at least two entries.
            Var.HelicopterSkinInfoId = GlobalSettings.GetHelicopterInfos()[1].Id;
            m.Show(UIScreens.HelicopterCustomiseScreen);
        }, 1.2f),
        new("gears_tutorial", m => m.Show(UIScreens.GearsTutorialScreen)),
        new("not_enough_gears", m => m.Show(UIScreens.NotEnoughGears)),
        new("world_map", m =>
        {
            Var.CurrentLevel = 25;
            m.Show(UIScreens.MapHomeScreen);
        }),
        // The after-win scenarios, paused on their tap to continue.
        new("world_map_unlocked", m => MapAfterWin(m, 11), 2f),
        new("world_map_district_completed", m => MapAfterWin(m, 31), 4.5f),
        new("world_map_world_completed", m => MapAfterWin(m, 131), 4.5f),
        new("world_map_travelling_to_next_district", m => MapAfterWinTapped(m, 31, 5.4f), 6.3f),
        new("world_map_changing_world", m => MapAfterWinTapped(m, 131, 5.4f), 6.4f),
        new("world_map_short_view", m =>
        {
            Var.CurrentLevel = 25;
            m.Show(UIScreens.MapGpsScreen);
        }, 1f),
        new("cover_kill_counter", m =>
        {
            Var.KillsOnCheckpoint = 37;
            new UiLevelScreens().ShowKillCounter();
        }),
        new("boss_health_time_out", m =>
        {
            m.Show(UIScreens.BossModeHP, true);
            // Dispatched after Show, since a screen can hear the event only once it exists.
            Chunkshot.Game.Core.Events.GlobalEventDispatcher.Instance.Dispatch(new Chunkshot.Game.Modes.Boss.BossLevelTimeOutCounterEvent(9f));
        }),
        new("boss_message", m => new UiLevelScreens().ShowBossMessage(Chunkshot.Game.Core.LevelType.Boss), 2f),
        new("destroy_boss_health", m =>
        {
            // Hit as the bar opens: the pale trail still holds where the health was.
            var giant = new Chunkshot.Engine.Scene.GameObject("Shot giant").AddComponent<Chunkshot.Game.Gameplay.Killables.Killable>();
            giant.Activate();
            new DestroyBossHealthBarView().Show(giant, "DestroyBossMorvak");
            // Damage follows Show so that the bar opens on full health and then drops. Multiplying
            // before dividing matters for whole numbers: a maximum of 200 gives 70, whereas 35 /
            // 100 alone would be 0.
            giant.SetDamage(giant.MaxHealth * 35 / 100, Chunkshot.Game.Gameplay.Killables.DamageCause.Shot);
        }, 0.6f),
        new("destroy_boss_health_trail_caught_up", m =>
        {
            var giant = new Chunkshot.Engine.Scene.GameObject("Shot giant").AddComponent<Chunkshot.Game.Gameplay.Killables.Killable>();
            giant.Activate();
            new DestroyBossHealthBarView().Show(giant, "DestroyBossMorvak");
            // The same hit as in the scene before; only the wait differs, 2.6 s against 0.6, which
            // gives the trail time to catch up.
            giant.SetDamage(giant.MaxHealth * 35 / 100, Chunkshot.Game.Gameplay.Killables.DamageCause.Shot);
        }, 2.6f),
    ];
}
