/*
 * Opens the screens that follow a win and reports when they close. The Show methods return false
 * if the screen could not be opened, and then the closed callback never runs, so the caller has to
 * carry on by itself.
 */
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Gameplay.Win;

namespace Chunkshot.Game.UI.Screens;

/// <summary>A win's screens, opened through the scene's screen manager.</summary>
public sealed class UiWinScreens : IWinScreens
{
    public void PutAwayLevelBar()
    {
        var screens = ScreenManager.Instance;
        screens?.TryGetScreen(UIScreens.LevelBar)?.GameObject.SetActive(false);
        screens?.Hide(UIScreens.CoverModeKillCounter);
    }

    public bool ShowWin(int wonLevel, LevelType type, CommonWinLogic.WinResultData result, BonusLevel? bonus, bool isEvent, Action closed)
    {
        if (ScreenManager.Instance?.Show(UIScreens.LevelCompleteScreen) is not WinScreen screen) return false;
        screen.Init(wonLevel, type, result, bonus, isEvent);
        WhenClosed(screen, closed);
        return true;
    }

    public bool ShowRate(Action closed)
    {
        if (ScreenManager.Instance?.Show(UIScreens.AndroidRateGameScreen) is not { } rate) return false;
        WhenClosed(rate, closed);
        return true;
    }

    private static void WhenClosed(BaseScreen screen, Action closed)
    {
        void OnClose(BaseScreen s)
        {
            // Unsubscribing first makes the callback run once per showing, even if it reopens this
            // same screen object.
            s.onClose -= OnClose;
            closed();
        }
        screen.onClose += OnClose;
    }
}
