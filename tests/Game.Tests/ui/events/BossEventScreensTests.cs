/*
 * Places the player at chosen levels around one boss event window and checks what the banner and
 * the popup show there. The helper At opens the window, moves to the level and creates the level
 * services, and each test releases those services in a finally block before its scope is disposed.
 * Progress is counted in levels past the start, so the level number alone decides the state that
 * is met.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Events;
using Chunkshot.Game.Tests.UI.Win;

namespace Chunkshot.Game.Tests.UI.Events;

/// <summary>The boss event's popup and the main menu's banner, over a window opening at level 30 that needs three wins.</summary>
public class BossEventScreensTests
{
    /// <summary>
    /// The two inner configs are JSON held in strings, hence the escaped quotes. With a start at 30
    /// and three wins needed, level 31 has one win and level 33 is ready.
    /// </summary>
    private const string Window = """
        { "boss_event_enabled": 1, "boss_seconds_before_close_button": 2,
          "boss_event_config": "{\"start_level_index\":30,\"period\":20,\"count_wins\":3,\"count_levels_last_chance\":5,\"chests\":[]}",
          "boss_levels_config": "{\"levels_info\":[{\"type\":\"kaiju\",\"boss_id\":\"A\",\"level\":\"Boss_Kaiju_01\"}]}" }
        """;

    // Opens the window at its first level, then stands on the given level with the level's services made there.
    private static WinScope At(int level)
    {
        var scope = new WinScope(Window);
        Var.CurrentLevel = 30;
        // Constructed only for its effect, and while the current level is 30, so that the window
        // opens there. The level is moved afterwards, and the services are created last so that
        // they see the final one.
        _ = new BossEventConfigWrapper();
        Var.CurrentLevel = level;
        LevelServices.Init(true);
        return scope;
    }

    // level -> the state the screens meet
    [Theory]
    [InlineData(29, BossEventState.Disabled)]
    [InlineData(31, BossEventState.InProgress)]
    [InlineData(33, BossEventState.Ready)]
    [InlineData(35, BossEventState.LastChance)]
    public void The_banner_shows_the_window_by_its_state(int level, BossEventState state)
    {
        using var s = At(level);
        try
        {
            var banner = BossEventBannerTemplate.Build(new GameObject("Menu").Transform, 0f).GetComponent<BossEventBanner>()!;
            // The menu switches the banner on; it switches itself off again while the window is shut.
            banner.GameObject.SetActive(true);
            banner.Init();
            s.Ui.Frames(1);

            Assert.Equal(state, banner.Shown);
            Assert.Equal(state != BossEventState.Disabled, banner.GameObject.ActiveSelf);
            // The parts checked below matter only while the banner is visible. The finally block
            // still runs on this return.
            if (state == BossEventState.Disabled) return;
            Assert.Equal(state == BossEventState.LastChance, banner._lastChance!.ActiveSelf);
            Assert.Equal(state != BossEventState.LastChance, banner._progress!.ActiveSelf);
            if (state == BossEventState.InProgress)
            {
                // Lets the progress animation run out before the label is read. At level 31 one of
                // three wins is done, which leaves 2.
                s.Ui.Seconds(banner._progressIncreaseDuration + 0.2f);
                Assert.Equal("2 WINS TO THE FIGHT", banner._progressLabel!.Value);
                banner._buttonShow!.OnClick.Invoke();
                var popup = Assert.IsType<BossEventPopup>(s.Ui.Manager.TryGetScreen(UIScreens.BossEventPopup));
                Assert.Equal(BossEventPopupState.Progress, popup.State);
            }
            if (state == BossEventState.Ready) Assert.Equal("THE BOSS IS HERE!", banner._progressLabel!.Value);
        }
        finally { LevelServices.DeInit(); }
    }

    [Fact]
    public void The_progress_popup_tells_the_wins_left_and_closes_at_once()
    {
        using var s = At(31);
        try
        {
            var popup = (BossEventPopup)s.Ui.Manager.Show(UIScreens.BossEventPopup)!;
            popup.Init(BossEventPopupState.Progress);

            Assert.False(popup._continueButton!.GameObject.ActiveSelf);
            Assert.True(popup._buttonClose!.GameObject.ActiveSelf);
            // One win of three fills a third of the bar, compared to three decimals.
            Assert.Equal(1f / 3f, popup._progressMask!.FillAmount, 3);
            Assert.Equal("Win 2 more levels to face the monster", popup._progressLabel!.Value);
            // Showing progress must not count as making the offer; only the ready popup sets this
            // flag.
            Assert.False(Data.PlayerPrefs.BossEvent.IsOfferShown);
        }
        finally { LevelServices.DeInit(); }
    }

    [Fact]
    public void The_ready_popup_offers_the_fight_shows_its_cross_after_the_delay_and_enters_the_fight()
    {
        using var s = At(33);
        try
        {
            var popup = (BossEventPopup)s.Ui.Manager.Show(UIScreens.BossEventPopup)!;
            popup.Init(BossEventPopupState.Ready);

            Assert.True(Data.PlayerPrefs.BossEvent.IsOfferShown);
            Assert.True(popup._continueButton!.GameObject.ActiveSelf);
            Assert.False(popup._buttonClose!.GameObject.ActiveSelf);
            // The config sets a delay of 2 seconds: the cross is still hidden after 1 second and
            // has to be there after 2.3.
            s.Ui.Seconds(1f);
            Assert.False(popup._buttonClose.GameObject.ActiveSelf);
            s.Ui.Seconds(1.3f);
            Assert.True(popup._buttonClose.GameObject.ActiveSelf);

            popup._continueButton.OnClick.Invoke();
            Assert.True(Data.Session.IsBossEventStarted);
            // Only the start of the scene change is checked; the test does not wait for the fight
            // to load.
            Assert.True(Chunkshot.Game.Core.SceneLoading.SceneLoader.IsActive);
        }
        finally { LevelServices.DeInit(); }
    }
}
