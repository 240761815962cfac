/*
 * Takes a lost level from the end of its kill camera to the next scene load. OnKillCameraEnded
 * stores the reason, then sends an event level to EndEvent and a plain one to a lose screen whose
 * buttons call the restart, skip and revive methods here. Those change saved progress or settings
 * first and call LoadCurrentLevel last, because it reads Var.CurrentLevel at that moment.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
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
        // OnGameLose adds this listener at each loss, so it is removed here to handle one loss
        // once.
        GlobalEventDispatcher.Instance.RemoveListener<KillCameraFinished>(OnKillCameraEnded);
        LevelServices.TimeController.Clear();
        _gameOverReason = gameEvent.Reason;
        if (Var.IsEventPlayActive)
        {
            EndEvent(false);
            return;
        }
        // Without a HUD, or while no lose screen can be shown, the level simply starts again.
        var choices = new LoseChoices { Restart = DidSelectGameOverRestartButton, Skip = OnSkipLevel, Revive = OnReviveVideoSuccess };
        if (!GlobalSettings.HudEnabled || !Screens.ShowLose(_gameOverReason, eventLevel: false, choices))
        {
            LoadCurrentLevel();
            return;
        }
        Screens.HideLevelBar();
    }

    public void EndEvent(bool isWin)
    {
        if (!isWin)
        {
            // The event restart loads nothing here: it sets the flag that makes OnDestroy skip its
            // own ResetEvent.
            var choices = new LoseChoices { EventRestart = () => _isEventRestarted = true, ToTheCity = LoadCurrentLevel };
            if (!Screens.ShowLose(_gameOverReason, eventLevel: true, choices)) LoadCurrentLevel();
            Screens.HideLevelBar();
        }
        // Runs as soon as ShowLose returns, without waiting for a button; for a win it is the only
        // step.
        EventUtils.ResetEvent();
    }

    private static ILevelFlowScreens Screens => GameContext.Current.Require<ILevelFlowScreens>();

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
        Var.LevelAttempt = 1;
        // Has to come before the load below, which would otherwise start the lost level again.
        Var.AdvanceLevel();
        LevelServices.BoosterManager?.RemoveBooster(BoosterType.Weapon, true);
        BonusLevelsConfigWrapper.UpdateBonusLevelRotationIndex(Var.CurrentBonusLevel);
        BonusLevelsConfigWrapper.ClearBonusSettings();
        LoadCurrentLevel();
    }

    public void OnReviveVideoSuccess(BoosterType? boosterType)
    {
        // With a null type the player is revived without a booster; the revived flag is set either
        // way.
        if (boosterType is { } type) LevelServices.BoosterManager?.AddBooster(type, false);
        Var.IsRevived = true;
        LoadCurrentLevel();
    }

    private static void LoadCurrentLevel() => LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
}
