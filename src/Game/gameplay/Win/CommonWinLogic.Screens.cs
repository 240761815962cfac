using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.Gameplay.Win;

// The win screen, the rate screen after one chosen level, and at most one interstitial per win around them.
public sealed partial class CommonWinLogic
{
    public const string InterstitialPlace = "ad_interstitial_level_completed";

    /// <summary>The win screen this win opened; none until it shows (or when it could not be shown).</summary>
    public WinScreen? Screen { get; private set; }

    public void ShowWinScreen()
    {
        DisableLevelbar();
        CommonWinScenario();
    }

    public static void DisableLevelbar()
    {
        var screens = ScreenManager.Instance;
        screens?.TryGetScreen(UIScreens.LevelBar)?.GameObject.SetActive(false);
        screens?.Hide(UIScreens.CoverModeKillCounter);
    }

    public void CommonWinScenario()
    {
        if (Var.IsEventPlayActive) TryShowInterstitialBeforeEventWinscreen();
        else TryShowInterstitialBeforeWinscreen();
    }

    public void TryShowInterstitialBeforeWinscreen() => InterstitialBefore(RegularWinScenario);

    public void TryShowInterstitialBeforeEventWinscreen() => InterstitialBefore(EventWinScenario);

    private static void InterstitialBefore(Action next)
    {
        if (RemoteConfigWrapper.InterstitialBeforeWinscreen) VexaKitWrapper.ShowInterstitial(InterstitialPlace, next);
        else next();
    }

    public void RegularWinScenario()
    {
        if (OpenWinScreen(isEvent: false) is { } screen) screen.onClose += OnLevelCompletedNextButton;
    }

    public void EventWinScenario()
    {
        DisableLevelbar();
        if (OpenWinScreen(isEvent: true) is { } screen) screen.onClose += OnEventLevelCompleteNextButton;
    }

    // A win screen that cannot be shown must not strand the player on a finished level.
    private WinScreen? OpenWinScreen(bool isEvent)
    {
        Screen = ScreenManager.Instance?.Show(UIScreens.LevelCompleteScreen) as WinScreen;
        if (Screen == null)
        {
            Engine.Logging.Log.Warning("CommonWinLogic: no win screen to show; going on to the next level");
            if (isEvent) LoadCity();
            else LoadNextLevel();
            return null;
        }
        int won = Var.CurrentLevel - 1;
        Screen.Init(won, LevelConfigWrapper.Instance.GetLevelType(won, isEvent), _winResultData, isEvent ? null : _bonusLevel, isEvent);
        return Screen;
    }

    public void OnLevelCompletedNextButton(BaseScreen screen)
    {
        screen.onClose -= OnLevelCompletedNextButton;
        if (Var.CurrentLevel == RemoteConfigWrapper.RateUsAfterLevel + 1)
        {
            if (GlobalSettings.ShowBanners) VexaKitWrapper.ShowBanner();
            if (ScreenManager.Instance?.Show(UIScreens.AndroidRateGameScreen) is { } rate)
            {
                rate.onClose += OnRateScreenClosed;
                return;
            }
        }
        TryShowInterstitialAfterWinscreen();
    }

    private void OnRateScreenClosed(BaseScreen screen)
    {
        screen.onClose -= OnRateScreenClosed;
        TryShowInterstitialAfterWinscreen();
    }

    public void TryShowInterstitialAfterWinscreen()
    {
        if (RemoteConfigWrapper.InterstitialBeforeWinscreen) LoadNextLevel();
        else VexaKitWrapper.ShowInterstitial(InterstitialPlace, LoadNextLevel);
    }

    public void OnEventLevelCompleteNextButton(BaseScreen screen)
    {
        screen.onClose -= OnEventLevelCompleteNextButton;
        var bossEvent = LevelServices.IsActive ? LevelServices.BossEventConfigWrapper : null;
        if (bossEvent != null && bossEvent.GetState() == BossEventState.InProgress && bossEvent.GetReadyLevelsLeft() <= 0)
            LoadNextLevel();
        else if (RemoteConfigWrapper.InterstitialBeforeWinscreen) LoadCity();
        else VexaKitWrapper.ShowInterstitial(InterstitialPlace, LoadCity);
    }

    private static void LoadCity() => SceneLoader.Load(LevelSceneLoader.CityScene, LevelSceneLoader.FadeTime, null);
}
