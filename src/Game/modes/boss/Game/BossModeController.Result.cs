/*
 * Carries a boss level from its result to the next scene load. OnGameWin and OnGameLose share
 * _gameFinished, so whichever comes first shuts the other out. Each starts a cut-scene whose
 * finished handler goes on to the shared win logic or to the lose choices. Restart, skip, return
 * to the city and the home button end in LoadCurrentLevel, which reads Var.CurrentLevel at that
 * moment, so progress must be changed before the call.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Modes.Boss;

// The end of a boss level: the win cut-scene and the shared win flow, the lose cut-scene and the lose screen.
public partial class BossModeController
{
    public void OnGameWin()
    {
        if (_gameFinished) return;
        _gameFinished = true;
        DeInitGameController();
        GlobalEventDispatcher.Instance.Dispatch(new LevelWinEvent());
        LevelPlay.Screens.OpenLevelBar?.SetProgress(Var.CurrentCoverCheckpoint + 1);
        Data.SceneLinks.WeaponHolder?.SetDefaultPosition();
        // Subscribed before the start, so an animation that ends at once is still heard; the
        // handler unsubscribes itself.
        FinalAnimations.WinFinished += OnWinAnimationFinished;
        FinalAnimations.StartWinAnimation();
        Screens?.HideHealthBar();
        // Reported here once: the game controller's win no longer reports the chunk a second time.
        LogAnalytics.Boss?.ChunkFinished(true, true, BossModeCompleteReason.KillBoss);
        LogAnalytics.LevelComplete();
    }

    private void OnWinAnimationFinished()
    {
        FinalAnimations.WinFinished -= OnWinAnimationFinished;
        StartWinActivity();
    }

    private void StartWinActivity()
    {
        // A second pass would advance the cover level and run the win logic twice for one victory.
        if (_winActivityStarted) return;
        _winActivityStarted = true;
        Var.CurrentCoverLevel += 1;
        var pattern = Data.SceneLinks.BossMode?.PatternController;
        // Without a pattern controller the kill counts fall back to zero, while the win still
        // counts one boss and one hostage.
        var result = new CommonWinLogic.WinResultData(
            pattern?.KilledEnemies ?? 0, 0, BossCount: 1, HostagesCount: 1, DestroyBossCount: 0,
            CoverModeBigEnemiesCount: pattern?.KilledBigEnemies ?? 0, CoverModeStrongEnemiesCount: 0, IsCoverMode: true);
        new CommonWinLogic(result).OnGameWin();
    }

    public void OnGameLose()
    {
        if (_gameFinished) return;
        Screens?.HideHealthBar();
        Var.SetGameoversInARowCount(Var.GetGameoversInARowCount() + 1);
        Var.LevelAttempt += 1;
        // Kept in a field because the lose screen needs it only after the cut-scene, when the game
        // controller has already been shut down.
        _completeReason = _gameController?.CompleteReason ?? BossModeCompleteReason.Unknown;
        FinalAnimations.LooseFinished += OnLooseAnimationFinished;
        FinalAnimations.StartLooseAnimation(_completeReason);
        _gameFinished = true;
        DeInitGameController();
    }

    private void OnLooseAnimationFinished()
    {
        FinalAnimations.LooseFinished -= OnLooseAnimationFinished;
        // A bot decides itself between restarting and skipping.
        if (LevelPlay.IsBotActive()) return;
        // Both time-outs show as TimeOut; every other reason, Unknown included, shows as a loss to
        // the boss.
        var reason = _completeReason is BossModeCompleteReason.LevelTimeOut or BossModeCompleteReason.DamageTimeOut
            ? GameOverReason.TimeOut
            : GameOverReason.Boss;
        // Revive ignores its argument and does the same as Restart: the level starts over instead
        // of resuming.
        var choices = new LoseChoices
        {
            Restart = OnRestart,
            Revive = _ => OnRestart(),
            Skip = OnSkipButtonVideoSuccess,
            ToTheCity = OnBossReturn,
        };
        // With no screens, or a lose screen that did not open, there is nothing to choose from, so
        // the level restarts by itself.
        if (Screens?.ShowLose(reason, choices) != true) OnRestart();
        else GameContext.Current.Service<ILevelFlowScreens>()?.HideLevelBar();
    }

    /// <summary>Restart and revive: the same level again, on the boss revive start list.</summary>
    public static void OnRestart()
    {
        // Set before the load so that the level being started can see it.
        Var.IsRevived = true;
        LoadCurrentLevel();
    }

    public static void OnSkipButtonVideoSuccess()
    {
        Var.SetGameoversInARowCount(0);
        // Skipping moves on as a win would not here: from level 7, CurrentLevel becomes 8 and that
        // level is loaded.
        Var.CurrentLevel += 1;
        if (LevelServices.IsActive) LevelServices.BoosterManager?.RemoveBooster(BoosterType.Weapon, true);
        LoadCurrentLevel();
    }

    private static void OnBossReturn()
    {
        ExitBossEvent();
        LoadCurrentLevel();
    }

    // Leaving a boss level ends a running boss event's play.
    private static void ExitBossEvent() => Data.Session.IsBossEventStarted = false;

    private void OnHomeButton(HomeButtonPressedEvent e)
    {
        StopListeningToHome();
        ExitBossEvent();
        GameContext.Current.Service<ILevelFlowScreens>()?.HideGameScreen();
        Assets.ClearCache();
        DeInitGameController();
        LoadCurrentLevel();
    }

    private static void LoadCurrentLevel() => LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
}
