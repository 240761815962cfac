using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.UI.Screens;

public sealed partial class LoseScreen
{
    /// <summary>One result per screen: a second tap never reloads twice.</summary>
    private bool TakeResult()
    {
        if (_resultSent) return false;
        _resultSent = true;
        return true;
    }

    public void OnRestartButtonClicked()
    {
        if (!TakeResult()) return;
        UiNeighbours.LogRestart(_gameOverInfo.Reason);
        // The level starts again only once the interstitial is closed, so nothing plays behind the ad; the
        // handler is taken now, as closing the screen meanwhile drops it.
        var restart = RestartButtonClicked;
        UiNeighbours.ShowInterstitial(FailedInterstitial, () => restart?.Invoke());
    }

    /// <summary>A live-event restart costs energy; without enough, the no-energy screen opens and nothing else changes.</summary>
    public void OnEventRestartButtonClicked()
    {
        if (!EventLevelRestart.CanAfford())
        {
            OpenNoEnergy();
            return;
        }
        if (!TakeResult()) return;
        UiNeighbours.LogRestart(_gameOverInfo.Reason);
        EventLevelRestart.Pay();
        var restart = EventRestartButtonClicked;
        UiNeighbours.ShowInterstitial(FailedInterstitial, () =>
        {
            restart?.Invoke();
            UiNeighbours.LoadScene(EventLevelRestart.Scene, 0.4f);
        });
    }

    private void OpenNoEnergy()
    {
        var manager = ScreenManager.Instance;
        // Covering the screens only makes sense when the energy screen can open; else the buttons stay.
        if (manager is null || !manager.HasTemplate(UIScreens.EventNoEnergy))
        {
            Engine.Logging.Log.Warning("LoseScreen: not enough energy and no energy screen to offer more");
            return;
        }
        manager.PushAllScreensToStack();
        var screen = manager.Show(UIScreens.EventNoEnergy);
        if (screen is null) manager.PopScreensStack();
        else screen.onClose += _ => ScreenManager.Instance?.PopScreensStack();
    }

    private void OnSkipButtonVideoWatched(bool success)
    {
        if (!success || !TakeResult()) return;
        SkipButtonVideoSuccess?.Invoke();
    }

    /// <summary>The revive offer is never shown; should its button be tapped all the same, it revives without a booster.</summary>
    private void OnReviveVideoWatched(bool success)
    {
        if (!success || !TakeResult()) return;
        ReviveButtonVideoSuccess?.Invoke(null);
    }

    private void OnToTheCityButton()
    {
        if (!TakeResult()) return;
        Var.IsEventPlayActive = false;
        Var.StartFromChunk = 1;
        ToTheCityButtonClicked?.Invoke();
    }

    private void OnBossReturnButton()
    {
        if (!TakeResult()) return;
        BossReturnButtonClicked?.Invoke();
    }
}
