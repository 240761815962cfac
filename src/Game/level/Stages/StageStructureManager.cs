using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.Stages;

/// <summary>
/// Draws a stage: one level type per position, classic and cover levels mixed under the remote limits, a
/// boss level last, and one Hard, one Hostage and one cottages level among the classic positions; beside it
/// the cover pool of every cover position and the stage's bonus position.
/// </summary>
public static partial class StageStructureManager
{
    /// <summary>Levels per stage; a remote value below 1 is taken as 1, so no stage arithmetic divides by zero.</summary>
    public static int LevelsOnStage => Math.Max(1, RemoteConfigWrapper.LevelsOnStage);

    /// <summary>0-based position of a level in its stage: the last level of a stage takes the last position.</summary>
    public static int GetStagePosition(int level)
    {
        int perStage = LevelsOnStage;
        int s = level % perStage - 1;
        return s < 0 ? perStage - 1 : s;
    }

    public static List<LevelType> GetCurrentStageStructure() => Var.StageStructure;

    /// <summary>The current stage's level type at the position, read without making the stage's list.</summary>
    public static bool TryGetStageSlot(int slot, out LevelType type)
    {
        var found = StoredValues.TryGetIntAt(Var.StageStructureKey, slot, out int stored);
        type = (LevelType)stored;
        return found;
    }

    public static void RegenerateStageStructure(int currentLevel)
    {
        var variants = State.RowStructureVariants ??= GeneratePossibleStructureVariants();
        var row = new List<LevelType>(variants[SharedRandom.Range(0, variants.Count)]);
        AddBossLevel(row, currentLevel);

        var simple = new List<int>();
        for (int i = 0; i < row.Count; i++)
            if (row[i] == LevelType.Simple) simple.Add(i);
        if (simple.Count > 0)
        {
            // A row with only one or two classic positions marks what it can, in this order.
            row[Draw(simple)] = LevelType.Hard;
            if (simple.Count > 0) row[Draw(simple)] = LevelType.Hostage;
            if (simple.Count > 0) Var.CottageRandomLevel = Draw(simple);
        }

        Var.StageStructure = row;
        UpdateCoverStageStructure(row);
        GenerateBonusLevelStage();
    }

    public static void UpdateCoverStageStructure(List<LevelType> structure)
    {
        var pool = new List<string>(RemoteConfigWrapper.RandomLevelsCoverPool);
        var cover = new List<string>(structure.Count);
        foreach (var type in structure)
        {
            if (type != LevelType.CoverMode) cover.Add("");
            else if (pool.Count == 0) cover.Add("default");
            else cover.Add(Draw(pool));
        }
        Var.CoverStageStructure = cover;
    }

    public static void AddBossLevel(List<LevelType> row, int currentLevel) =>
        row.Add(DestroyBossLevels.IsRandomLevel(currentLevel) ? LevelType.DestroyBossMode : LevelType.Boss);

    public static void GenerateBonusLevelStage()
    {
        if (!RemoteConfigWrapper.BonusLevelsEnabled) return;
        var structure = Var.StageStructure;
        var candidates = new List<int>();
        for (int k = 1; k <= structure.Count - 2; k++)
            if (structure[k] == LevelType.Simple && !GlobalSettings.IsWeaponBoosterLevel(Var.CurrentLevel + k)) candidates.Add(k);
        if (candidates.Count > 0)
        {
            Var.BonusLevelStage = candidates[SharedRandom.Range(0, candidates.Count)];
            return;
        }
        Log.Warning("No levels where can apply bonus level");
        Var.BonusLevelStage = -1;
    }

    // Takes one entry uniformly out of the list and returns it.
    private static T Draw<T>(List<T> list)
    {
        int i = SharedRandom.Range(0, list.Count);
        T value = list[i];
        list.RemoveAt(i);
        return value;
    }
}
