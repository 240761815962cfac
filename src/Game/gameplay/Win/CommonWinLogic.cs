using Chunkshot.Game.Core;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.SceneLoading;
using Chunkshot.Game.Gameplay.Difficulty;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Level;
using Chunkshot.Game.Gameplay.ModeServices;

namespace Chunkshot.Game.Gameplay.Win;

/// <summary>
/// How every mode ends a won level: streaks and adaptive difficulty, the level advance (or one more event
/// level won), the bonus rotation, then the win screen with an interstitial around it and the next scene.
/// </summary>
public sealed partial class CommonWinLogic(CommonWinLogic.WinResultData winResultData)
{
    private readonly WinResultData _winResultData = winResultData;
    private BonusLevel? _bonusLevel;

    public WinResultData Result => _winResultData;

    public BonusLevel? BonusLevel => _bonusLevel;

    /// <summary>Called once per won level, after the scene controller has ended the game.</summary>
    public void OnGameWin()
    {
        LevelAudio.OnGameEnd();
        Data.SceneLinks.Player?.Deactivate();
        bool eventPlay = Var.IsEventPlayActive;
        if (!eventPlay) Var.LevelAttempt = 1;
        SetupGameDifficulty();
        if (eventPlay || BossEventConfigWrapper.IsEventActive) Var.TotalEventLevelsWon = SaturatingCount.Add(Var.TotalEventLevelsWon, 1);
        else Var.AdvanceLevel();
        Var.ResetCoverCheckpoint();
        _bonusLevel = BonusLevelsConfigWrapper.GetBonusLevel(Var.CurrentLevel - 1);
        BonusLevelsConfigWrapper.UpdateBonusLevelRotationIndex(Var.CurrentBonusLevel);
        BonusLevelsConfigWrapper.ClearBonusSettings();
        if (eventPlay) EndEvent();
        else if (GlobalSettings.HudEnabled) ShowWinScreen();
        else LoadNextLevel();
        if (LevelServices.IsActive) LevelServices.BoosterManager?.RemoveBooster(BoosterType.Weapon, true);
    }

    public void SetupGameDifficulty()
    {
        if (_winResultData.IsCoverMode)
        {
            // Boss and destroy-boss wins leave difficulty and streaks alone.
            if (Data.LevelState.Mode == GameMode.Cover && !Var.IsEventPlayActive && !CoverDifficultyData.PreventDifficultyChange)
                CoverDifficultyData.CurrentDifficulty += Config.Difficulty.CoverDifficultyConfig.WinStep;
            return;
        }
        if (Var.IsEventPlayActive)
        {
            Var.EventWinStreak += 1;
            Var.EventLoseStreak = 0;
        }
        else
        {
            Var.WinStreak += 1;
            Var.LoseStreak = 0;
            Var.ShieldLoseStreak = 0;
        }
        DifficultyController.ChangeGameDifficulty(Var.CurrentLevel, true, false);
    }

    /// <summary>An event level was won: the event moves on, its win screen shows, and event play ends.</summary>
    public void EndEvent()
    {
        Var.NightCityEventWinAnimationPlayed = false;
        if (EventUtils.IsLastLevelOnWave())
        {
            LogAnalytics.LogEventStatus("wave_finished");
            Var.EventWaveStarted = false;
        }
        EventUtils.NextLevel();
        Var.LastEventPatterns = "";
        ShowWinScreen();
        Var.IsEventPlayActive = false;
        Var.StartFromChunk = 1;
    }

    private static void LoadNextLevel() => LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
}
