/*
 * Takes the result of a cover level and leads it to the next scene load. A win tears the game
 * controller down, plays the win cut-scene and then passes the pattern's counts to CommonWinLogic;
 * a loss goes to the game-over screen, after a crash cut-scene when the helicopter was lost. The
 * _gameFinished flag, shared with EndGame, lets the first result stand, and _looseAnimationStarted
 * keeps further losses out while the crash cut-scene plays. Restart, skip and the home button
 * change their Var state first and then load Var.CurrentLevel.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.Config.Difficulty;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Modes.Cover;

// The end of a cover level: the win flow, the game-over screen and its ways out.
public partial class CoverModeController
{
    /// <summary>
    /// Runs inside the game controller's GameWin event, so that controller is torn down here while
    /// its OnLevelCompleted is still on the stack.
    /// </summary>
    public void OnGameWin()
    {
        if (_gameFinished) return;
        _gameFinished = true;
        // Taken now and carried into the Finished handler, because its counts are read after the
        // cut-scene has ended.
        var pattern = Data.SceneLinks.Cover?.PatternController;
        // Must come before DeInitGameController, which sets _gameController to null and would
        // leave no enemies to go through.
        HideEnemyBars(_gameController?.Enemies);
        DeInitGameController();
        GlobalEventDispatcher.Instance.Dispatch(new LevelWinEvent());
        // The bar moves one step past the saved checkpoint, for example to 3 when 2 is saved.
        LevelPlay.Screens.OpenLevelBar?.SetProgress(Var.CurrentCoverCheckpoint + 1);
        Data.SceneLinks.WeaponHolder?.SetDefaultPosition();
        var win = WinAnimations;
        win.Finished += () => StartWinActivity(pattern);
        win.StartWinAnimation();
        CoverAnalytics.ChunkFinished(true, true, DamageCause.Other);
        LogAnalytics.LevelComplete();
    }

    // The enemies left run on past the finish and are no longer targets; their bars would crowd the cut-scene.
    private static void HideEnemyBars(CoverEnemiesContainer? enemies)
    {
        if (enemies == null) return;
        foreach (var runner in enemies.Enemies)
            if (runner.Enemy is Killable body) body.SetIsHealthBar(false);
    }

    /// <summary>The win cut-scene on this object (added on first use by a scene built without one).</summary>
    public CoverModeWinAnimations WinAnimations => GetComponent<CoverModeWinAnimations>() ?? GameObject.AddComponent<CoverModeWinAnimations>();

    /// <summary>Whether the win flow after the cut-scene has begun.</summary>
    public bool WinActivityStarted => _winActivityStarted;

    private void StartWinActivity(CoverPatternController? pattern)
    {
        // A repeated Finished call stops here, so the cover level rises by one and the win logic
        // runs once.
        if (_winActivityStarted) return;
        _winActivityStarted = true;
        Var.CurrentCoverLevel += 1;
        var result = new CommonWinLogic.WinResultData(
            pattern?.KilledEnemies ?? 0, 0, 0, pattern?.RunningHostages ?? 0,
            DestroyBossCount: 0, CoverModeBigEnemiesCount: pattern?.KilledBigEnemies ?? 0,
            CoverModeStrongEnemiesCount: pattern?.KilledStrongEnemies ?? 0, IsCoverMode: true);
        new CommonWinLogic(result).OnGameWin();
        ShootOnWinAnimation.Remove();
    }

    public void OnGameLose() => OnGameLose(CoverModeCompleteReason.Other);

    public void OnGameLose(CoverModeCompleteReason completeReason)
    {
        // _gameFinished stays false until the crash cut-scene ends, so _looseAnimationStarted is
        // checked too; without it a second loss would add another game over to the count.
        if (_gameFinished || _looseAnimationStarted) return;
        LoseReason = completeReason;
        Var.SetGameoversInARowCount(Var.GetGameoversInARowCount() + 1);
        if (completeReason == CoverModeCompleteReason.HelicopterDestroy)
        {
            // The crash cut-scene first; the result is taken at its end, the game controller held (stopped) till then.
            _looseAnimationStarted = true;
            Data.SceneLinks.WeaponHolder?.SetDefaultPosition();
            var loose = LooseAnimations;
            loose.LooseFinished += OnLooseAnimationFinished;
            loose.StartHelicopterDestroyAnimations();
            return;
        }
        _gameFinished = true;
        DeInitGameController();
        ShowLoseScreen(helicopter: false);
    }

    /// <summary>The helicopter-destroyed cut-scene on this object (added on first use by a scene built without one).</summary>
    public CoverModeLooseAnimations LooseAnimations => GetComponent<CoverModeLooseAnimations>() ?? GameObject.AddComponent<CoverModeLooseAnimations>();

    private void OnLooseAnimationFinished()
    {
        if (GetComponent<CoverModeLooseAnimations>() is { } loose) loose.LooseFinished -= OnLooseAnimationFinished;
        // EndGame can take the result while the cut-scene is still playing; the lose screen is
        // then left out.
        if (_gameFinished) return;
        _gameFinished = true;
        DeInitGameController();
        ShowLoseScreen(helicopter: true);
    }

    private void ShowLoseScreen(bool helicopter)
    {
        // A hostage loss in event play leaves LevelAttempt and the difficulty alone. A lost
        // helicopter takes the ordinary path below even in event play.
        if (Var.IsEventPlayActive && !helicopter)
        {
            // EventRestart marks the restart so that OnDestroy does not reset the event.
            var eventChoices = new LoseChoices { EventRestart = () => _isEventRestarted = true, ToTheCity = LoadCurrentLevel };
            if (!Screens.ShowLose(GameOverReason.HostageDown, eventLevel: true, eventChoices)) LoadCurrentLevel();
            Screens.HideLevelBar();
            return;
        }
        Var.LevelAttempt += 1;
        // A lost helicopter takes no difficulty step.
        if (!helicopter && !CoverDifficultyData.PreventDifficultyChange)
            CoverDifficultyData.CurrentDifficulty -= CoverDifficultyConfig.LoseStep;
        // Revive leads to the same restart as Restart, and its argument is ignored.
        var choices = new LoseChoices { Restart = OnLoseRestartButtonClicked, Skip = OnSkipButtonVideoSuccess, Revive = _ => OnLoseRestartButtonClicked() };
        // With the HUD off ShowLose is not called at all. That case and a false return both
        // restart the level at once, unless a bot is active.
        if (!GlobalSettings.HudEnabled || !Screens.ShowLose(helicopter ? GameOverReason.PlayerKilled : GameOverReason.HostageDown, eventLevel: false, choices))
        {
            // A bot decides itself between restarting and skipping.
            if (!LevelPlay.IsBotActive()) OnLoseRestartButtonClicked();
            return;
        }
        if (!helicopter) Screens.HideLevelBar();
    }

    /// <summary>The same level again, resumed from its checkpoint.</summary>
    public static void OnLoseRestartButtonClicked()
    {
        Var.IsRevived = true;
        LoadCurrentLevel();
    }

    public static void OnSkipButtonVideoSuccess()
    {
        Var.SetGameoversInARowCount(0);
        // Has to change before LoadCurrentLevel, which reads it: skipping level 7 loads level 8.
        Var.CurrentLevel += 1;
        Var.ResetCoverCheckpoint();
        if (LevelServices.IsActive) LevelServices.BoosterManager?.RemoveBooster(BoosterType.Weapon, true);
        LoadCurrentLevel();
    }

    private void OnHomeButton(HomeButtonPressedEvent e)
    {
        // Dropped first, so a second press during the reload does nothing; the later call from
        // OnDestroy then returns at once.
        StopListeningToHome();
        Var.IsRestarted = true;
        Screens.HideGameScreen();
        Assets.ClearCache();
        DeInitGameController();
        if (Var.IsEventPlayActive) EventUtils.ResetEvent();
        LoadCurrentLevel();
    }

    private static ILevelFlowScreens Screens => GameContext.Current.Require<ILevelFlowScreens>();

    private static void LoadCurrentLevel() => LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
}
