/*
 * Ends a running game by one of three routes: a win, a loss, or leaving through the pause screen.
 * All three go through EndGame, which drops the home-button listener and unhooks and shuts down
 * the game controller. A win then hands its enemy counts to CommonWinLogic, a loss records streaks
 * and waits for KillCameraFinished, and leaving loads the current level at once.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Difficulty;
using Chunkshot.Game.Gameplay.KillCameras;
using Chunkshot.Game.Gameplay.Win;
using Chunkshot.Game.Meta.Boosters;

namespace Chunkshot.Game.Gameplay.Level;

// The end of a game: win, loss, and leaving through the pause screen's home button.
public partial class LevelController
{
    private const float EndGameSpeedShare = 0.1f;

    public virtual void OnGameWin()
    {
        GlobalEventDispatcher.Instance.Dispatch(new LevelWinEvent());
        EndGame();
        // A loss leaves this to OnKillCameraEnded, so the time controller is not cleared before
        // the kill camera ends.
        LevelServices.TimeController.Clear();
        new CommonWinLogic(GetWinResultData()).OnGameWin();
    }

    public virtual void OnGameLose()
    {
        Var.SetGameoversInARowCount(Var.GetGameoversInARowCount() + 1);
        EndGame();
        LevelAudio.OnGameEnd();
        // Must be in place before this method returns: the debug loss dispatches
        // KillCameraFinished straight after it.
        GlobalEventDispatcher.Instance.AddListener<KillCameraFinished>(OnKillCameraEnded);
        if (Var.IsEventPlayActive)
        {
            Var.EventLoseStreak += 1;
            Var.EventWinStreak = 0;
        }
        else
        {
            Var.LoseStreak += 1;
            Var.WinStreak = 0;
            Var.LevelAttempt += 1;
        }
        DifficultyController.ChangeGameDifficulty(Var.CurrentLevel, false, false);
    }

    public void EndGame()
    {
        GlobalEventDispatcher.Instance.RemoveListener<HomeButtonPressedEvent>(OnHomeButtonPressed);
        if (Var.LastBonusLevelChoiceLevel == Var.CurrentLevel)
        {
            LevelServices.BoosterManager?.RemoveBooster(BoosterType.Weapon, true);
            GlobalSettings.BonusLevelTerroristSkin = "";
            GlobalSettings.NonLetalExplosions = false;
            Data.SceneLinks.WeaponHolder?.UpdateWeapon();
        }
        GameContext.Current.Require<ILevelFlowScreens>().HideGameScreen();
        // Cached assets that nothing holds any more can go.
        Assets.ClearCache();
        if (_gameController != null)
        {
            // Unhooked before DeInit, so nothing the teardown raises can end the game a second
            // time.
            _gameController.GameLose -= OnGameLose;
            _gameController.GameWin -= OnGameWin;
            // Clears the game-started flag, so Update stops stepping the controller and OnDestroy
            // does not tear it down again. The field stays set because OnGameWin still reads the
            // counts from it afterwards.
            _gameController.DeInit();
        }
        GameContext.Current.Require<ILevelBot>().DeInitializeLevelData();
        var camera = LevelServices.CameraTransformManager;
        // Scales the current speed, so 5 becomes 0.5; a second EndGame would scale it again, to
        // 0.05.
        if (camera != null) camera.MoveSpeed *= EndGameSpeedShare;
    }

    public CommonWinLogic.WinResultData GetWinResultData()
    {
        var c = _gameController;
        return new CommonWinLogic.WinResultData(
            c?.SimpleEnemiesCount ?? 0, c?.ArmoredEnemiesCount ?? 0, c?.BossCount ?? 0, c?.HostagesCount ?? 0,
            DestroyBossCount: 0, CoverModeBigEnemiesCount: 0, CoverModeStrongEnemiesCount: 0, IsCoverMode: false);
    }

    private void OnHomeButtonPressed(HomeButtonPressedEvent e)
    {
        GlobalEventDispatcher.Instance.RemoveListener<HomeButtonPressedEvent>(OnHomeButtonPressed);
        ExitLevel();
    }

    public void ExitLevel()
    {
        EndGame();
        if (Var.IsEventPlayActive) Meta.Events.EventUtils.ResetEvent();
        LoadCurrentLevel();
    }
}
