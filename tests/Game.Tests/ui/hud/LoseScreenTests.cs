using Chunkshot.Engine.Assets;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;
using static Chunkshot.Game.UI.Screens.LoseScreen;

namespace Chunkshot.Game.Tests.UI.Hud;

public class LoseScreenTests
{
    private sealed class LoseScope : IDisposable
    {
        public UiScope Ui { get; } = new(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        public List<string> Results { get; } = new();
        public List<string> Loads { get; } = new();
        public LoseScreen Screen { get; private set; } = null!;

        public LoseScope(LevelType plan = LevelType.Simple)
        {
            ScreenStandIns.Plan((_, _) => plan);
            ScreenStandIns.RecordSceneLoads(Loads);
        }

        /// <summary>
        /// Player data must be set before this call, because the current level goes into
        /// GameOverInfo here and the screen is shown at once. The handlers are attached before
        /// SetGameOverInfo so that no outcome is missed, and 1.5 s then pass before a test touches
        /// the buttons.
        /// </summary>
        public LoseScreen Open(GameOverReason reason, GameOverLevelType type, int progress = 2, int points = 5)
        {
            Screen = (LoseScreen)Ui.Manager.Show(UIScreens.GameOverScreen)!;
            Screen.RestartButtonClicked += () => Results.Add("restart");
            Screen.EventRestartButtonClicked += () => Results.Add("event restart");
            Screen.SkipButtonVideoSuccess += () => Results.Add("skip");
            Screen.ToTheCityButtonClicked += () => Results.Add("city");
            Screen.BossReturnButtonClicked += () => Results.Add("boss return");
            Screen.SetGameOverInfo(new GameOverInfo(Var.CurrentLevel, progress, points, reason, type));
            Ui.Seconds(1.5f);
            return Screen;
        }

        /// <summary>The buttons a player can press now: shown, interactable, listened to.</summary>
        public List<Button> WaysOn()
        {
            // A button without listeners is left out even if it looks pressable, since pressing it
            // would leave the player stuck.
            var all = new List<Button>();
            Screen.GameObject.GetComponentsInChildren(all);
            return all.Where(b => b.GameObject.ActiveInHierarchy && b.IsInteractable() && b.OnClick.ListenerCount > 0).ToList();
        }

        /// <summary>
        /// Single throws when no header or more than one is active, so this also checks that
        /// exactly one is shown.
        /// </summary>
        public string ActiveHeader() =>
            new[] { Screen._normalState, Screen._hostageState, Screen._timeoutState, Screen._bossState }.Single(h => h!.ActiveSelf)!.Name;

        public void Dispose()
        {
            Ui.Dispose();
        }
    }

    /// <summary>
    /// The skip layout appears here at level 12 after 3 or 4 losses in a row, but not after 2.
    /// Level 1 with 5 losses and an event level with 6 stay plain. The boss header needs the Boss
    /// level type: a time-out with it gives BossState, while the Boss reason on a Simple level
    /// gives NormalState.
    /// </summary>
    [Theory]
    [InlineData(GameOverReason.PlayerKilled, LevelType.Simple, GameOverLevelType.Simple, 12, 0, "NormalState", ButtonLayout.Plain)]
    [InlineData(GameOverReason.HostageDown, LevelType.Hostage, GameOverLevelType.Simple, 12, 3, "HostageState", ButtonLayout.WithSkip)]
    [InlineData(GameOverReason.HostageDown, LevelType.Hostage, GameOverLevelType.Simple, 12, 2, "HostageState", ButtonLayout.Plain)]
    [InlineData(GameOverReason.PlayerKilled, LevelType.Simple, GameOverLevelType.Simple, 1, 5, "NormalState", ButtonLayout.Plain)]
    [InlineData(GameOverReason.TimeOut, LevelType.Simple, GameOverLevelType.Simple, 12, 4, "TimeoutState", ButtonLayout.WithSkip)]
    [InlineData(GameOverReason.TimeOut, LevelType.BossMode, GameOverLevelType.Boss, 12, 0, "BossState", ButtonLayout.Plain)]
    [InlineData(GameOverReason.Boss, LevelType.DestroyBossMode, GameOverLevelType.Boss, 12, 3, "BossState", ButtonLayout.WithSkip)]
    [InlineData(GameOverReason.Boss, LevelType.Simple, GameOverLevelType.Simple, 12, 0, "NormalState", ButtonLayout.Plain)]
    [InlineData(GameOverReason.PlayerKilled, LevelType.Simple, GameOverLevelType.Event, 25, 6, "NormalState", ButtonLayout.Plain)]
    public void Every_defeat_gets_its_header_and_a_layout_with_a_way_on(
        GameOverReason reason, LevelType plan, GameOverLevelType type, int level, int lossesInARow, string header, ButtonLayout layout)
    {
        using var s = new LoseScope(plan);
        Var.CurrentLevel = level;
        Var.SetGameoversInARowCount(lossesInARow);
        s.Open(reason, type);

        Assert.Equal(header, s.ActiveHeader());
        Assert.Equal(layout, s.Screen.ChooseLayout());
        Assert.Equal(layout == ButtonLayout.WithSkip, s.Screen._stateWithSkip!.ActiveSelf);
        Assert.Equal(layout == ButtonLayout.Plain, s.Screen._stateWithoutSkip!.ActiveSelf);
        Assert.Equal(type == GameOverLevelType.Event, s.Screen._toTheCityButton!.GameObject.ActiveSelf);
        Assert.NotEmpty(s.WaysOn());
        if (layout == ButtonLayout.WithSkip) Assert.Contains("slot " + SkipPlacement, s.Ui.Calls);
    }

    [Fact]
    public void A_restart_is_logged_with_its_reason_asks_for_the_interstitial_and_happens_once_however_often_it_is_pressed()
    {
        using var s = new LoseScope();
        s.Open(GameOverReason.HostageDown, GameOverLevelType.Simple);
        // Single also asserts that this layout offers just one way on.
        var restart = s.WaysOn().Single();
        restart.Click();
        restart.Click();
        // The back key is tried as well, since it must not add a second outcome after the restart.
        s.Ui.PressBack();
        Assert.Equal(["restart"], s.Results);
        // Banner calls are filtered out, because only the log entry and the interstitial, in that
        // order, matter here.
        Assert.Equal(["restart HostageDown", "interstitial " + FailedInterstitial], s.Ui.Calls.Where(c => !c.StartsWith("banner")));
    }

    [Fact]
    public void A_restart_waits_for_the_interstitial_to_close_even_when_the_screen_closes_meanwhile()
    {
        using var s = new LoseScope();
        // Holding the interstitial keeps its close callback in the list, so the test decides when
        // the advert ends.
        s.Ui.Ads.HoldInterstitials = true;
        s.Open(GameOverReason.PlayerKilled, GameOverLevelType.Simple);
        s.WaysOn().Single().Click();
        Assert.Empty(s.Results);
        s.Screen.Close();

        var close = Assert.Single(s.Ui.Ads.Interstitials);
        // The callback runs after the screen was closed, so the restart must not depend on the
        // screen still being open.
        close();
        Assert.Equal(["restart"], s.Results);
    }

    [Fact]
    public void The_skip_video_skips_only_when_watched_and_a_failed_video_leaves_the_restart()
    {
        using var s = new LoseScope();
        Var.CurrentLevel = 7;
        Var.SetGameoversInARowCount(3);
        // The placement is made ready before the screen opens, and with 3 losses in a row the skip
        // button is then active.
        s.Ui.ReadyPlacements.Add(SkipPlacement);
        s.Open(GameOverReason.PlayerKilled, GameOverLevelType.Simple);
        var skip = s.Screen._skipButton!.Button!;
        Assert.True(skip.GameObject.ActiveInHierarchy);

        skip.Click();
        // An unwatched video must produce no outcome and leave the button usable, as the next
        // click asks for a second video.
        s.Ui.Videos.Single().Closed(false);
        Assert.Empty(s.Results);
        skip.Click();
        s.Ui.Videos[1].Closed(true);
        Assert.Equal(["skip"], s.Results);
        // Once the skip has happened, pressing another button must not add a restart to it.
        s.WaysOn().First(b => b != skip).Click();
        Assert.Equal(["skip"], s.Results);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void A_live_event_restart_costs_the_energy_price_or_changes_nothing(int energy, bool restarts)
    {
        using var s = new LoseScope();
        Var.EnergyCount = energy;
        s.Open(GameOverReason.PlayerKilled, GameOverLevelType.Event);
        // Pins the price the two cases rest on: 5 energy pays exactly and leaves 0, while 4 is too
        // little and stays 4.
        Assert.Equal(5, RemoteConfigWrapper.EventLevelEnergyCost);
        s.Screen._restartButtons[1].Click();

        Assert.Equal(restarts ? 0 : energy, EnergyAgent.GetRealEnergyCount());
        Assert.Equal(restarts ? ["event restart"] : [], s.Results);
        Assert.Equal(restarts ? ["GameplayScene"] : [], s.Loads);
        Assert.Equal(restarts, Var.IsEventPlayActive);
        // The flag is static, so it is cleared here before it can reach another test.
        Var.IsEventPlayActive = false;
        // Too little energy opens the energy screen over the lose screen.
        Assert.Equal(!restarts, ScreenManager.Instance!.IsScreenShown(UIScreens.EventNoEnergy));
    }

    [Fact]
    public void The_points_show_the_bar_at_the_loss_without_their_animation()
    {
        using var s = new LoseScope();
        s.Open(GameOverReason.PlayerKilled, GameOverLevelType.Simple, progress: 3, points: 4);
        var points = s.Screen.Progress!.Points;
        Assert.Equal([true, true, true, false], points.Select(p => p.IsOn));
        // The state must already be "On" and not an intermediate one, which shows that the points
        // were set directly.
        Assert.All(points.Take(3), p => Assert.Equal("On", p._animator!.GetCurrentStateInfo().Name));
    }
}
