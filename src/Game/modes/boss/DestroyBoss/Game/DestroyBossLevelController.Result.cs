/*
 * Settles the level's result once and then leaves the scene. A win or a loss passes the
 * _gameFinished latch and detaches the game controller; a win then waits for the cut-scene's
 * Finished event before it hands its counts to the shared win flow, while a loss offers choices on
 * the lose screen. The restart, skip, boss-return and home exits differ in what saved progress
 * they change, and all end in LoadCurrentLevel.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Modes.Cover;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

// The end of a destroy-boss level: the win cut-scene and the shared win flow, the lose screen and its ways out.
public sealed partial class DestroyBossLevelController
{
    /// <summary>
    /// Without a reason the win counts as the boss's death, which gives the longer cut-scene hold
    /// of 2.2 seconds.
    /// </summary>
    public void OnGameWin() => OnGameWin(CompleteReason.BossDeath);

    public void OnGameWin(CompleteReason reason)
    {
        // Win and loss share this latch, so the first to arrive decides the level and a later one
        // does nothing.
        if (_gameFinished) return;
        _gameFinished = true;
        DeInitGameController();
        GlobalEventDispatcher.Instance.Dispatch(new LevelWinEvent());
        // With the checkpoint at 2 the bar is set to 3, so the chunk just won shows as passed.
        if (LevelPlay.Screens.OpenLevelBar is { } bar) bar.SetProgress(Var.CurrentCoverCheckpoint + 1);
        Data.SceneLinks.WeaponHolder?.SetDefaultPosition();
        var animations = GameObject.GetComponent<DestroyBossWinAnimations>() ?? GameObject.AddComponent<DestroyBossWinAnimations>();
        animations.Finished += OnWinJumpFinished;
        animations.StartWinAnimation(reason);
        GameContext.Current.Service<IDestroyBossHealthBar>()?.Hide();
        CoverAnalytics.ChunkFinished(true, true, DamageCause.Other);
        LogAnalytics.Boss?.CompleteReason(reason);
        LogAnalytics.LevelComplete();
    }

    private void OnWinJumpFinished()
    {
        // A second latch, so the cover level rises and the win flow runs once even if Finished
        // were raised again.
        if (_winActivityStarted) return;
        _winActivityStarted = true;
        Var.CurrentCoverLevel += 1;
        var pattern = Data.SceneLinks.Cover?.PatternController;
        // Without a pattern controller the counts fall back to 0, but the boss still counts as 1.
        var result = new CommonWinLogic.WinResultData(
            pattern?.KilledEnemies ?? 0, 0, 0, pattern?.RunningHostages ?? 0,
            DestroyBossCount: 1, CoverModeBigEnemiesCount: pattern?.KilledBigEnemies ?? 0,
            CoverModeStrongEnemiesCount: 0, IsCoverMode: true);
        new CommonWinLogic(result).OnGameWin();
    }

    public void OnGameLose()
    {
        if (_gameFinished) return;
        GameContext.Current.Service<IDestroyBossHealthBar>()?.Hide();
        _gameFinished = true;
        DeInitGameController();
        // Both counters rise before the bot check below, so a bot's loss is counted too.
        Var.SetGameoversInARowCount(Var.GetGameoversInARowCount() + 1);
        Var.LevelAttempt += 1;
        // A bot decides itself between restarting and skipping.
        if (LevelPlay.IsBotActive()) return;
        var choices = new LoseChoices
        {
            Restart = OnRestart,
            Revive = _ => OnRestart(),
            Skip = OnSkipVideoWatched,
            ToTheCity = OnBossReturn,
        };
        // The controller is already gone at this point, so if no screen can be shown the level has
        // to be reloaded at once or it would stay ended with no way out.
        if (!Screens.ShowLose(GameOverReason.Boss, eventLevel: false, choices))
        {
            OnRestart();
            return;
        }
        Screens.HideLevelBar();
    }

    /// <summary>The same level again; the checkpoint and the boss's saved track position are kept.</summary>
    public static void OnRestart()
    {
        Var.IsRevived = true;
        LoadCurrentLevel();
    }

    public static void OnSkipVideoWatched()
    {
        Var.IsRestarted = false;
        Var.SetGameoversInARowCount(0);
        // Raised before the load, so a skip from level 7 loads level 8, with the losses in a row
        // and the checkpoint cleared.
        Var.CurrentLevel += 1;
        Var.ResetCoverCheckpoint();
        if (LevelServices.IsActive) LevelServices.BoosterManager?.RemoveBooster(BoosterType.Weapon, true);
        LoadCurrentLevel();
    }

    private static void OnBossReturn()
    {
        if (LevelServices.IsActive) LevelServices.BossEventConfigWrapper?.Exit();
        LoadCurrentLevel();
    }

    private void OnHomeButton(HomeButtonPressedEvent e)
    {
        // Stops listening first, so a second press during the fade does not run this again.
        StopListeningToHome();
        Var.IsRestarted = true;
        if (LevelServices.IsActive) LevelServices.BossEventConfigWrapper?.Exit();
        Screens.HideGameScreen();
        Assets.ClearCache();
        // Detaches the controller's events, so it can no longer report a win or a loss while the
        // scene is being left.
        DeInitGameController();
        LoadCurrentLevel();
    }

    private static ILevelFlowScreens Screens => GameContext.Current.Require<ILevelFlowScreens>();

    /// <summary>
    /// Reads Var.CurrentLevel at the call, so a caller that wants another level must change it
    /// beforehand.
    /// </summary>
    private static void LoadCurrentLevel() => LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
}
