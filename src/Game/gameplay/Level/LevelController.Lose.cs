using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.UI;
using Chunkshot.Game.UI.Screens;
using Chunkshot.Game.Level;

namespace Chunkshot.Game.Gameplay.Level;

// After a loss: the lose screen once the kill camera has ended, and its ways on. Each way loads a scene.
public partial class LevelController
{
    private void OnKillCameraEnded(KillCameraFinished gameEvent)
    {
        GlobalEventDispatcher.Instance.RemoveListener<KillCameraFinished>(OnKillCameraEnded);
        LevelServices.TimeController.Clear();
        _gameOverReason = gameEvent.Reason;
        if (Var.IsEventPlayActive)
        {
            EndEvent(false);
            return;
        }
        // Without a HUD, or while no lose screen can be shown, the level simply starts again.
        if (!GlobalSettings.HudEnabled || ShowLoseScreen(LoseScreen.GameOverLevelType.Simple) is not { } screen)
        {
            LoadCurrentLevel();
            return;
        }
        screen.RestartButtonClicked += DidSelectGameOverRestartButton;
        screen.SkipButtonVideoSuccess += OnSkipLevel;
        screen.ReviveButtonVideoSuccess += OnReviveVideoSuccess;
        ScreenManager.Instance?.Hide(UIScreens.LevelBar);
    }

    public void EndEvent(bool isWin)
    {
        if (!isWin)
        {
            if (ShowLoseScreen(LoseScreen.GameOverLevelType.Event) is { } screen)
            {
                screen.EventRestartButtonClicked += () => _isEventRestarted = true;
                screen.ToTheCityButtonClicked += LoadCurrentLevel;
            }
            else LoadCurrentLevel();
            ScreenManager.Instance?.Hide(UIScreens.LevelBar);
        }
        EventUtils.ResetEvent();
    }

    private LoseScreen? ShowLoseScreen(LoseScreen.GameOverLevelType levelType)
    {
        _gameOverLayer = ScreenManager.Instance?.Show(UIScreens.GameOverScreen) as LoseScreen;
        if (_gameOverLayer == null) return null;
        var bar = ScreenManager.Instance?.TryGetScreen(UIScreens.LevelBar) as LevelBar;
        _gameOverLayer.SetGameOverInfo(new LoseScreen.GameOverInfo(
            Var.CurrentLevel, bar?.Progress ?? 0, bar?.ProgressPoints ?? 0, _gameOverReason, levelType));
        return _gameOverLayer;
    }

    public static void DidSelectGameOverRestartButton()
    {
        GlobalSettings.StartImmediately = true;
        LoadCurrentLevel();
    }

    public void OnSkipLevel()
    {
        Var.IsRestarted = false;
        Var.ResetStartFromChunk();
        Var.SetGameoversInARowCount(0);
        Var.CurrentLevel += 1;
        LevelServices.BoosterManager?.RemoveBooster(BoosterType.Weapon, true);
        BonusLevelsConfigWrapper.UpdateBonusLevelRotationIndex(Var.CurrentBonusLevel);
        BonusLevelsConfigWrapper.ClearBonusSettings();
        LoadCurrentLevel();
    }

    public void OnReviveVideoSuccess(BoosterType? boosterType)
    {
        if (boosterType is { } type) LevelServices.BoosterManager?.AddBooster(type, false);
        Var.IsRevived = true;
        LoadCurrentLevel();
    }

    private static void LoadCurrentLevel() => LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
}
