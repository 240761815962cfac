/*
 * Turns event flow requests into calls on the current ScreenManager, then passes the state on to
 * the screen that opened. Without a manager the calls open nothing, yet ShowWaveReward still
 * grants and reports back.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Events;

/// <summary>The live events' screens, opened by the scene's screen manager.</summary>
public sealed class UiEventScreens : IEventScreens
{
    private static ScreenManager? Manager => ScreenManager.Instance;

    public void ShowPopup(EventPopupState state)
    {
        if (Manager?.Show(UIScreens.EventPopup) is IEventPopup popup) popup.Init(state);
    }

    public void ShowProgress(float? winDelay)
    {
        // An open progress screen is reused, so it is not shown twice; a null winDelay only makes
        // sure it is up.
        var progress = (Manager?.TryGetScreen(UIScreens.EventProgress) ?? Manager?.Show(UIScreens.EventProgress)) as EventProgress;
        if (progress != null && winDelay is { } delay) progress.StartWinAnimation(delay);
    }

    public void ShowLobbyMenu(bool currentDotIn)
    {
        Manager?.Show(UIScreens.EventMain);
        if (Manager?.Show(UIScreens.LevelBar) is LevelBar bar && !RemoteConfigWrapper.EventShieldsActive) bar.HideShields();
        // Uses TryGetScreen, so the dot moves only on a progress screen that is already open.
        if (currentDotIn && Manager?.TryGetScreen(UIScreens.EventProgress) is EventProgress progress) progress.GoCurrentDotIn();
    }

    public void ShowWaveReward(int wave, bool lastWave, Action closed)
    {
        if (Manager?.Show(UIScreens.EventReward) is not EventRewardScreen screen)
        {
            // Without its screen the reward is still granted, and the lobby goes on.
            EventWaveReward.Grant(wave);
            closed();
            return;
        }
        screen.Init(wave, lastWave);
        // BaseScreen raises onClose once and clears it, so closed runs once, after the close
        // animation.
        screen.onClose += _ => closed();
    }
}
