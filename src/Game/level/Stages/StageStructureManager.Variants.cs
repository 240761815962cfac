/*
 * Builds the list of classic and cover rows from which RegenerateStageStructure draws one at
 * random. GeneratePossibleStructureVariants starts one search per level type, and
 * GenerateStageStructures extends a row position by position, asking CanAddLevel before it adds.
 * The result is kept in State until ResetVariants clears it, so changed remote limits have no
 * effect before then. Rows leave out the boss, which the caller appends to its own copy.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Level.Stages;

// Every row of classic and cover levels (all positions but the boss) that the remote limits allow, built
// once per game in depth-first order, classic before cover at every position.
public static partial class StageStructureManager
{
    private static LevelAssemblyState State => GameContext.Current.State<LevelAssemblyState>();

    private static List<List<LevelType>> GeneratePossibleStructureVariants()
    {
        var variants = new List<List<LevelType>>();
        int covers = RemoteConfigWrapper.RandomLevelsCoverCount;
        int coversInRow = RemoteConfigWrapper.RandomLevelsMaxCoverInRow;
        int vanillaInRow = RemoteConfigWrapper.RandomLevelsMaxVanillaInRow;
        if (LevelsOnStage > 1)
        {
            GenerateStageStructures(variants, new List<LevelType>(), 0, LevelType.Simple, covers, coversInRow, vanillaInRow);
            GenerateStageStructures(variants, new List<LevelType>(), 0, LevelType.CoverMode, covers, coversInRow, vanillaInRow);
        }
        else variants.Add(new List<LevelType>());

        // The caller picks an index from this list, so it must hold at least one row.
        if (variants.Count == 0)
        {
            // Limits that admit no row would leave nothing to draw from: plan classic levels only.
            Log.Error($"StageStructureManager: no stage of {LevelsOnStage} levels fits {covers} cover levels; planning classic levels only");
            variants.Add(Enumerable.Repeat(LevelType.Simple, LevelsOnStage - 1).ToList());
        }
        return variants;
    }

    /// <summary>
    /// With 4 levels per stage, 1 cover, 1 cover in a row and 2 classic in a row, the rows come out
    /// as Simple Simple Cover, Simple Cover Simple, Cover Simple Simple.
    /// </summary>
    private static void GenerateStageStructures(List<List<LevelType>> variants, List<LevelType> row, int levelIndex,
        LevelType type, int coverLeft, int coversInRowLeft, int vanillaInRowLeft)
    {
        if (!CanAddLevel(levelIndex, type, coverLeft, coversInRowLeft, vanillaInRowLeft)) return;
        row.Add(type);
        if (row.Count >= LevelsOnStage - 1)
        {
            // CanAddLevel only stops a row from exceeding the cover count, so a full row with too
            // few covers is dropped here.
            if (row.Count(t => t == LevelType.CoverMode) == RemoteConfigWrapper.RandomLevelsCoverCount) variants.Add(row);
            return;
        }
        if (type == LevelType.CoverMode)
        {
            coverLeft--;
            coversInRowLeft--;
            // A cover level ends the classic run, so that allowance starts afresh; the other
            // branch does the same for covers.
            vanillaInRowLeft = RemoteConfigWrapper.RandomLevelsMaxVanillaInRow;
        }
        else
        {
            coversInRowLeft = RemoteConfigWrapper.RandomLevelsMaxCoverInRow;
            vanillaInRowLeft--;
        }
        // Both branches get their own copy, because the callee appends to the list it is given and
        // may store it in variants.
        GenerateStageStructures(variants, new List<LevelType>(row), levelIndex + 1, LevelType.Simple, coverLeft, coversInRowLeft, vanillaInRowLeft);
        GenerateStageStructures(variants, new List<LevelType>(row), levelIndex + 1, LevelType.CoverMode, coverLeft, coversInRowLeft, vanillaInRowLeft);
    }

    /// <summary>Counters are compared with zero only, so they may run negative.</summary>
    public static bool CanAddLevel(int levelIndex, LevelType type, int coverLeft, int coversInRowLeft, int vanillaInRowLeft)
    {
        if (type == LevelType.CoverMode && coverLeft == 0) return false;
        // The first position has no run before it, so only the total cover count can refuse it.
        if (levelIndex == 0) return true;
        return type == LevelType.CoverMode ? coversInRowLeft != 0 : vanillaInRowLeft != 0;
    }

    /// <summary>
    /// The next RegenerateStageStructure then rebuilds the rows from the current remote limits.
    /// </summary>
    internal static void ResetVariants() => State.RowStructureVariants = null;
}
