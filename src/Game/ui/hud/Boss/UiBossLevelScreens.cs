/*
 * Opens, fills and hides the boss level's screens through the ScreenManager singleton, keeping no
 * state of its own. ShowLose reports in its result whether the lose screen opened, while the
 * health bar calls do nothing when there is no manager.
 */
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Enemies;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Modes.Boss;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI;

/// <summary>The boss level's screens: the lose screen of the boss level type, and the boss HUD.</summary>
public sealed class UiBossLevelScreens : IBossLevelScreens
{
    public bool ShowLose(GameOverReason reason, LoseChoices choices)
    {
        // With no manager the result is null and fails this type test, so the caller gets false
        // before any choice is wired.
        if (ScreenManager.Instance?.Show(UIScreens.GameOverScreen) is not LoseScreen screen) return false;
        screen.SetGameOverInfo(new LoseScreen.GameOverInfo(Var.CurrentLevel, 0, 0, reason, LoseScreen.GameOverLevelType.Boss));
        if (choices.Restart is { } restart) screen.RestartButtonClicked += restart;
        if (choices.Skip is { } skip) screen.SkipButtonVideoSuccess += skip;
        if (choices.Revive is { } revive) screen.ReviveButtonVideoSuccess += revive;
        if (choices.ToTheCity is { } back) screen.BossReturnButtonClicked += back;
        return true;
    }

    public void ShowHealthBar(BossEnemy boss)
    {
        // No icon is passed, so the bar keeps its template's picture.
        if (ScreenManager.Instance?.Show(UIScreens.BossModeHP) is BossHealthScreen screen) screen.SetBoss(boss);
    }

    public void HideHealthBar() => ScreenManager.Instance?.Hide(UIScreens.BossModeHP);
}
