/*
 * Runs the screens between a won level and the next scene as a chain of callbacks. ShowWinScreen
 * puts the level bar away, then an optional interstitial leads to the regular or event win screen,
 * whose closing calls the matching next-button method. That one loads the next level or the city,
 * possibly after an interstitial. Each step must call the next, or the player stays on the
 * finished level.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Gameplay.Win;

// The win screen, the rate screen after one chosen level, and at most one interstitial per win around them.
public sealed partial class CommonWinLogic
{
    public const string InterstitialPlace = "ad_interstitial_level_completed";

    private static IWinScreens Screens => GameContext.Current.Require<IWinScreens>();

    public void ShowWinScreen()
    {
        DisableLevelbar();
        CommonWinScenario();
    }

    public static void DisableLevelbar() => Screens.PutAwayLevelBar();

    public void CommonWinScenario()
    {
        // The flag is read here and not in the callbacks, because EndEvent clears it as soon as
        // ShowWinScreen returns, perhaps before an ad has closed.
        if (Var.IsEventPlayActive) TryShowInterstitialBeforeEventWinscreen();
        else TryShowInterstitialBeforeWinscreen();
    }

    public void TryShowInterstitialBeforeWinscreen() => InterstitialBefore(RegularWinScenario);

    public void TryShowInterstitialBeforeEventWinscreen() => InterstitialBefore(EventWinScenario);

    /// <summary>
    /// Shows the ad first only when the remote flag is on. The next-button methods test the same
    /// flag the other way round, which keeps a win from asking for two.
    /// </summary>
    private static void InterstitialBefore(Action next)
    {
        if (RemoteConfigWrapper.InterstitialBeforeWinscreen) VexaKitWrapper.ShowInterstitial(InterstitialPlace, next);
        else next();
    }

    public void RegularWinScenario() => OpenWinScreen(isEvent: false, OnLevelCompletedNextButton);

    public void EventWinScenario()
    {
        DisableLevelbar();
        OpenWinScreen(isEvent: true, OnEventLevelCompleteNextButton);
    }

    // A win screen that cannot be shown must not strand the player on a finished level.
    private void OpenWinScreen(bool isEvent, Action closed)
    {
        // Where OnGameWin has advanced the level, CurrentLevel is already the next one: at 8, the
        // screen is for level 7.
        int won = Var.CurrentLevel - 1;
        if (Screens.ShowWin(won, LevelConfigWrapper.Instance.GetLevelType(won, isEvent), _winResultData, isEvent ? null : _bonusLevel, isEvent, closed))
            return;
        Engine.Logging.Log.Warning("CommonWinLogic: no win screen to show; going on to the next level");
        if (isEvent) LoadCity();
        else LoadNextLevel();
    }

    public void OnLevelCompletedNextButton()
    {
        // The same shift applies: a RateUsAfterLevel of 10 matches when CurrentLevel is 11. If the
        // rate screen can't be shown, the chain carries on below.
        if (Var.CurrentLevel == RemoteConfigWrapper.RateUsAfterLevel + 1)
        {
            if (GlobalSettings.ShowBanners) VexaKitWrapper.ShowBanner();
            if (Screens.ShowRate(TryShowInterstitialAfterWinscreen)) return;
        }
        TryShowInterstitialAfterWinscreen();
    }

    public void TryShowInterstitialAfterWinscreen()
    {
        if (RemoteConfigWrapper.InterstitialBeforeWinscreen) LoadNextLevel();
        else VexaKitWrapper.ShowInterstitial(InterstitialPlace, LoadNextLevel);
    }

    public void OnEventLevelCompleteNextButton()
    {
        var bossEvent = LevelServices.IsActive ? LevelServices.BossEventConfigWrapper : null;
        // A boss event in progress with no ready levels left leads straight to the next level,
        // without an ad; otherwise the player returns to the city.
        if (bossEvent != null && bossEvent.GetState() == BossEventState.InProgress && bossEvent.GetReadyLevelsLeft() <= 0)
            LoadNextLevel();
        else if (RemoteConfigWrapper.InterstitialBeforeWinscreen) LoadCity();
        else VexaKitWrapper.ShowInterstitial(InterstitialPlace, LoadCity);
    }

    private static void LoadCity() => SceneLoader.Load(LevelSceneLoader.CityScene, LevelSceneLoader.FadeTime, null);
}
