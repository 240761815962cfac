/*
 * Opens a chosen set of screens, presses the back key and compares the screens still open with an
 * expected list. The scope supplies the screen manager and records outside calls, so the same run
 * also shows that no advert was asked for. A restart from the lose screen is followed through its
 * click event, and a separate test presses twice to prove that it happens once. The time run
 * before the press matters, because the rating screen takes the key only after a delay.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;
using static Chunkshot.Game.UI.Screens.LoseScreen;

namespace Chunkshot.Game.Tests.UI.Framework;

/// <summary>The back key reaches only the topmost open screen that takes it, and never starts an advert.</summary>
public class BackKeyTests
{
    public enum Situation { Menu, MenuWithSettingsOpen, RateBeforeItsCross, RateAfterItsCross, LoseScreen, AdOverTheMenu, HudOverTheMenu }

    /// <summary>
    /// Stands for a publisher window lying over the game, such as an advert; the flag is fixed when
    /// it is built.
    /// </summary>
    private sealed class StandInWindows(bool covering) : IPublisherWindows
    {
        public bool Covering { get; } = covering;
    }

    // What is open before the key, and the keys open after it (sorted); no row may ask for an advert.
    [Theory]
    [InlineData(Situation.Menu, "LevelBar MainMenu SettingsScreen")]
    [InlineData(Situation.MenuWithSettingsOpen, "LevelBar MainMenu")]
    [InlineData(Situation.RateBeforeItsCross, "AndroidRateGameScreen LevelBar")]
    [InlineData(Situation.RateAfterItsCross, "LevelBar")]
    [InlineData(Situation.LoseScreen, "GameOverScreen")]
    [InlineData(Situation.AdOverTheMenu, "LevelBar MainMenu")]
    [InlineData(Situation.HudOverTheMenu, "GameScreen LevelBar MainMenu SettingsScreen")]
    public void The_back_key_goes_to_the_topmost_screen_that_takes_it(Situation situation, string openAfter)
    {
        using var s = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        var restarts = new List<string>();
        switch (situation)
        {
            case Situation.Menu:
                OpenMenu(s);
                break;
            case Situation.MenuWithSettingsOpen:
                OpenMenu(s);
                s.Manager.Show(UIScreens.SettingsScreen);
                s.Seconds(0.5f);
                break;
            case Situation.RateBeforeItsCross or Situation.RateAfterItsCross:
                s.Manager.Show(UIScreens.LevelBar);
                s.Manager.Show(UIScreens.AndroidRateGameScreen);
                // The rating screen ignores the key at half a second and closes on it after 2.5
                // seconds, so the wait alone separates the two rows.
                s.Seconds(situation == Situation.RateAfterItsCross ? 2.5f : 0.5f);
                break;
            case Situation.LoseScreen:
                var lose = (LoseScreen)s.Manager.Show(UIScreens.GameOverScreen)!;
                lose.RestartButtonClicked += () => restarts.Add("restart");
                lose.SetGameOverInfo(new GameOverInfo(1, 1, 5, GameOverReason.PlayerKilled, GameOverLevelType.Simple));
                s.Seconds(1f);
                break;
            case Situation.AdOverTheMenu:
                OpenMenu(s);
                // With a covering window reported the press must not reach the menu, which would
                // otherwise open the settings as in the plain menu row.
                GameContext.Current.Provide<IPublisherWindows>(new StandInWindows(true));
                break;
            case Situation.HudOverTheMenu:
                OpenMenu(s);
                // The game screen is on top but does not take the key, so it falls through to the
                // menu, which opens the settings.
                s.Manager.Show(UIScreens.GameScreen);
                break;
        }

        s.PressBack();
        s.Seconds(1f);

        // Sorted ordinally so the text does not depend on the order in which the screens were
        // opened.
        Assert.Equal(openAfter, string.Join(" ", s.Manager.ShownScreens.Keys.Select(k => k.ToString()).Order(StringComparer.Ordinal)));
        Assert.DoesNotContain(s.Calls, c => c.StartsWith("interstitial") || c.StartsWith("video"));
        Assert.Equal(situation == Situation.LoseScreen ? ["restart"] : [], restarts);
    }

    [Fact]
    public void A_second_press_on_the_lose_screen_restarts_no_second_time()
    {
        using var s = new UiScope(Assets.Load<UIPrefabMapping>(UIPrefabMapping.Path));
        var lose = (LoseScreen)s.Manager.Show(UIScreens.GameOverScreen)!;
        int restarts = 0;
        lose.RestartButtonClicked += () => restarts++;
        lose.SetGameOverInfo(new GameOverInfo(1, 1, 5, GameOverReason.PlayerKilled, GameOverLevelType.Simple));
        s.PressBack();
        s.PressBack();
        Assert.Equal(1, restarts);
        // Banner calls are left out because they say nothing about the restart; what remains must
        // be a single entry.
        Assert.Equal(["restart PlayerKilled"], s.Calls.Where(c => !c.StartsWith("banner")));
    }

    private static void OpenMenu(UiScope s)
    {
        Data.LevelState.LevelStarted = true;
        s.Manager.Show(UIScreens.LevelBar);
        s.Manager.Show(UIScreens.MainMenu);
        s.Seconds(0.5f);
    }
}
