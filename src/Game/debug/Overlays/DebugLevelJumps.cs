using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Meta.Boosters;

namespace Chunkshot.Game.Debug.Overlays;

/// <summary>The two debug level jumps, to the end of the stage and to the next bonus level; stages end at multiples of "levels_on_stage".</summary>
public static class DebugLevelJumps
{
    public const int BonusPasses = 10;

    /// <summary>The next multiple of the stage length above the current level.</summary>
    public static void NextStage()
    {
        CleanUp();
        Var.ResetStartFromChunk();
        Var.IsRestarted = false;
        int l = RemoteConfigWrapper.LevelsOnStage;
        Var.CurrentLevel = l * (Var.CurrentLevel / l + 1);
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
    }

    /// <summary>The next bonus level before a stage's last level, stage after stage for at most ten stages.</summary>
    public static void NextBonus()
    {
        CleanUp();
        FindNextBonus();
        Var.ResetStartFromChunk();
        Var.IsRestarted = false;
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
    }

    /// <summary>Moves the current level to the next bonus level (or ten stages on); loads nothing.</summary>
    public static void FindNextBonus()
    {
        for (int pass = 0; pass < BonusPasses; pass++)
        {
            int l = RemoteConfigWrapper.LevelsOnStage;
            int start = Var.CurrentLevel + (pass == 0 ? 1 : 0);
            int end = l * ((Var.CurrentLevel - 1) / l + 1);
            for (int n = start; n < end; n++)
            {
                if (BonusLevelsConfigWrapper.GetBonusLevel(n) == null) continue;
                Var.CurrentLevel = n;
                return;
            }
            StageStructureManager.RegenerateStageStructure(Var.CurrentLevel);
            Var.RegenerateStageStructureOnLevel = l * ((Var.CurrentLevel - 1) / l + 2) + 1;
            Var.CurrentLevel = Var.RegenerateStageStructureOnLevel - l;
        }
    }

    /// <summary>How far ahead the boss jump looks before it gives up and stays put.</summary>
    public const int BossSearchLevels = 200;

    /// <summary>The lose screen's skip (on to the next level) or its restart (the same level, started at once).</summary>
    public static void NextLevel(bool restart)
    {
        CleanUp();
        Var.ResetStartFromChunk();
        Var.IsRestarted = false;
        if (restart) GlobalSettings.StartImmediately = true;
        else
        {
            Var.LevelAttempt = 1;
            Var.AdvanceLevel();
        }
        LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
    }

    /// <summary>The next level after this one whose plan is a boss fight; none ahead leaves the level and the scene alone.</summary>
    public static bool NextBossLevel()
    {
        int? boss = FindNextBossLevel(Var.CurrentLevel);
        if (boss is not { } level) return false;
        CleanUp();
        Var.ResetStartFromChunk();
        Var.IsRestarted = false;
        Var.CurrentLevel = level;
        LevelSceneLoader.LoadLevel(level, LevelSceneLoader.FadeTime, null);
        return true;
    }

    public static int? FindNextBossLevel(int from)
    {
        for (int n = from + 1; n <= from + BossSearchLevels; n++)
            if (LevelConfigWrapper.Instance.GetLevelType(n, false) is LevelType.Boss or LevelType.BossMode or LevelType.DestroyBossMode) return n;
        return null;
    }

    /// <summary>What every debug jump (and the bot's next level) clears first: the trial gun and the bonus level's leftovers.</summary>
    public static void CleanUp()
    {
        LevelServices.BoosterManager?.RemoveBooster(BoosterType.Weapon, true);
        GlobalSettings.BonusLevelTerroristSkin = "";
        GlobalSettings.NonLetalExplosions = false;
        Var.CurrentBonusLevel = "";
    }
}
