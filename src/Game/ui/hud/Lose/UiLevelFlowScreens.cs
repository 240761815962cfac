/*
 * Carries the level flow's requests to the current ScreenManager and reports whether a screen
 * really opened. Without a manager the hide calls do nothing and the show calls return false.
 * ShowLose also gathers the level's progress from the level bar and connects the caller's choices
 * to the lose screen's events.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The level flow's screens, opened and closed through the scene's screen manager.</summary>
public sealed class UiLevelFlowScreens : ILevelFlowScreens
{
    /// <summary>Not over the end of a level: the win and lose screens are pauses of their own.</summary>
    public bool ShowPause()
    {
        if (ScreenManager.Instance is not { } manager) return false;
        if (manager.IsScreenShown(UIScreens.GameOverScreen) || manager.IsScreenShown(UIScreens.LevelCompleteScreen)) return false;
        return manager.Show(UIScreens.PauseScreen) is not null;
    }

    public void HideGameScreen() => ScreenManager.Instance?.Hide(UIScreens.GameScreen);

    public void HideLevelBar() => ScreenManager.Instance?.Hide(UIScreens.LevelBar);

    public bool ShowLose(GameOverReason reason, bool eventLevel, LoseChoices choices)
    {
        // Tested before anything is subscribed, so a false result means that none of the caller's
        // choices were attached.
        if (ScreenManager.Instance?.Show(UIScreens.GameOverScreen) is not LoseScreen screen) return false;
        // The bar is optional: if it is missing, the lose screen is told 0 progress and 0 points.
        var bar = ScreenManager.Instance?.TryGetScreen(UIScreens.LevelBar) as LevelBar;
        var levelType = eventLevel ? LoseScreen.GameOverLevelType.Event : LoseScreen.GameOverLevelType.Simple;
        screen.SetGameOverInfo(new LoseScreen.GameOverInfo(
            Var.CurrentLevel, bar?.Progress ?? 0, bar?.ProgressPoints ?? 0, reason, levelType));
        // A choice left null is not subscribed, so its event gets no handler from here.
        if (choices.Restart is { } restart) screen.RestartButtonClicked += restart;
        if (choices.Skip is { } skip) screen.SkipButtonVideoSuccess += skip;
        if (choices.Revive is { } revive) screen.ReviveButtonVideoSuccess += revive;
        if (choices.EventRestart is { } eventRestart) screen.EventRestartButtonClicked += eventRestart;
        if (choices.ToTheCity is { } city) screen.ToTheCityButtonClicked += city;
        return true;
    }
}
