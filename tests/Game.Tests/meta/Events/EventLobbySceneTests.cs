/*
 * Plays one long scenario through real scenes, screens and buttons, advancing the headless host
 * until a condition holds or a limit runs out. The steps depend on each other: energy, wave and
 * gears checked late result from clicks made earlier, so a step can't be moved or dropped alone.
 * Screens are fetched from ScreenManager and progress is read from shared player data, and at the
 * end the save file itself is parsed.
 */
using System.Text.Json;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Tests.Gameplay.Classic;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Events;

namespace Chunkshot.Game.Tests.Meta.Events;

/// <summary>
/// The live event as a player meets it, headless: the welcome event starts on the main menu, its popup leads into
/// "City", the lobby's play starts an event level, the level is won, and back in the lobby the cleared wave's
/// reward is granted and stored.
/// </summary>
public sealed class EventLobbySceneTests
{
    // Waves of one and two levels, so one won level clears the first wave.
    private const string ShortWaves = """
        { "aim_autoshoot": 0, "event_levels_config": "{\"config\":[{\"name\":\"neon_default\",\"waves\":[{\"levels\":[{\"chunks_type\":[\"event_entrance\",\"event_middle\",\"event_middle\"],\"difficulty\":30}]},{\"levels\":[{\"chunks_type\":[\"event_entrance\",\"event_middle\",\"event_middle\"],\"difficulty\":30},{\"chunks_type\":[\"event_entrance\",\"event_middle\",\"event_middle\"],\"difficulty\":30}]}]}]}" }
        """;

    /// <summary>
    /// Looks the controller up at each use, because the test enters the city twice and a kept
    /// reference would point at the first visit's object. It is null while the scene has no such
    /// object, which the Ready patterns below treat as not ready.
    /// </summary>
    private static EventSceneController? Lobby => GameObject.Find("EventSceneController")?.GetComponent<EventSceneController>();

    [Fact]
    public void From_the_main_menu_into_the_city_an_event_level_won_pays_the_wave_reward_and_it_is_stored()
    {
        using var scene = new ClassicSceneScope(11, ShortWaves);
        var host = scene.Scope.Host;
        scene.LoadLevel();
        // The event's levels are read from the settings served from here on.
        Chunkshot.Game.Config.ConfigCaches.ResetAll();
        // The failure text is put together before the wait starts, so the screens, level and event
        // state it lists are those at the beginning of the wait, not at the timeout.
        host.RunUntil(() => ScreenManager.Instance?.TryGetScreen(UIScreens.EventPopup) is EventPopup, 600, $"the event popup over {string.Join(",", Enum.GetValues<UIScreens>().Where(t => ScreenManager.Instance?.IsScreenShown(t) == true))} at level {Var.CurrentLevel} ({EventManager.Instance.RunningEventAnyState?.EventState})");
        Assert.True(EventUtils.IsRunningEvent());
        Assert.Equal("event_welcome", EventUtils.GetCurrentEventData()!.Id);
        Assert.Equal(18, EnergyAgent.GetRealEnergyCount());

        ((EventPopup)ScreenManager.Instance!.TryGetScreen(UIScreens.EventPopup)!)._continueButton!.Click();
        scene.Scope.RunUntilScene(LevelSceneLoader.CityScene);
        // The scene being loaded is not enough: the lobby still flies to its step, and its
        // scenario and screens are checked only after that.
        host.RunUntil(() => Lobby is { Ready: true }, 1200, "the lobby's flight to its step");
        Assert.Equal(LobbyScenario.Kind.Flight, Lobby!.Scenario.Scene);
        Assert.Equal(10, Lobby.Scenario.Step);
        var menu = Assert.IsType<EventMainMenu>(ScreenManager.Instance!.TryGetScreen(UIScreens.EventMain));
        Assert.True(ScreenManager.Instance.IsScreenShown(UIScreens.EventProgress));
        Assert.Equal("popup_first", Var.EventStartType);

        menu._playButton!.Click();
        scene.Scope.RunUntilScene(LevelSceneLoader.GameplayScene);
        Assert.True(Var.IsEventPlayActive);
        // Starting the event level took five energy from the 18 seen on the main menu.
        Assert.Equal(13, EnergyAgent.GetRealEnergyCount());

        var player = scene.Player();
        var game = player.Begin();
        scene.HoldEnemyFire();
        bool won = false;
        game.GameWin += () => won = true;
        // Play stops on a win or on game over, so the won flag is what tells the two apart. The
        // handler is attached before play starts so that the win can't be missed.
        player.PlayUntil(game, () => won || game.IsGameOver, 20000);
        Assert.True(won, "the event level was lost");
        // The first wave in ShortWaves has a single level, so one win moves on to level 1 of wave
        // 2.
        Assert.Equal((2, 1), (EventUtils.GetCurrentWave(), EventUtils.GetCurrentLevelInWave()));

        // Taken after the win and before the lobby pays, so the later comparison isolates the wave
        // reward's 35 gears.
        int gears = GearsAgent.GetRealGearsCount();
        // The condition also acts: on each poll it closes the level complete screen if that is up,
        // and it ends once a scene load is under way.
        host.RunUntil(() => { ScreenManager.Instance?.TryGetScreen(UIScreens.LevelCompleteScreen)?.Close(); return SceneLoader.IsActive; }, 900, "the way back to the lobby");
        scene.Scope.RunUntilScene(LevelSceneLoader.CityScene);
        Assert.Equal(LobbyScenario.Kind.WaveWon, Lobby!.Scenario.Scene);
        host.RunUntil(() => ScreenManager.Instance?.TryGetScreen(UIScreens.EventReward) is EventRewardScreen, 60 * 20, "the wave reward");

        var reward = ((EventRewardScreen)ScreenManager.Instance!.TryGetScreen(UIScreens.EventReward)!).Granted!.Value;
        Assert.Equal(121, reward.Skin);
        Assert.Equal(35, reward.Gears);
        Assert.Equal(1, Var.EventWaveRewardsGot);
        Assert.Contains(121, Var.GetOwnedCharacters()!);
        Assert.Equal(gears + 35, GearsAgent.GetRealGearsCount());

        // Stored: the progress file on disk holds the reward and the event's place.
        host.RunFrames(2);
        // Forces the write, since the next line reads the file from disk and not the values in
        // memory.
        KeyValueStore.Save();
        var stored = JsonDocument.Parse(File.ReadAllText(Path.Combine(host.DataDir, "prefs.json"))).RootElement;
        // The stored key is EventWaveRewardGot, without the plural s of the property
        // Var.EventWaveRewardsGot. Renaming the key would break this check.
        Assert.Equal(1, stored.GetProperty("ints").GetProperty("EventWaveRewardGot").GetInt32());
        Assert.Equal("event_welcome", stored.GetProperty("strings").GetProperty("RunningEventId").GetString());

        // The reward screen has to be closed before the wait for the lobby's second flight.
        ScreenManager.Instance.TryGetScreen(UIScreens.EventReward)!.Close();
        host.RunUntil(() => Lobby is { Ready: true }, 60 * 20, "the flight along the new path");
        Assert.Equal(LobbyScenario.StepOf(1, 2), Lobby!.Animator!.StepIndex);
    }
}
