using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.Stages;

/// <summary>When the stage plan is rebuilt: on the first level loaded at or past the scheduled level.</summary>
public static class StageStructureGenerator
{
    /// <summary>Called for the level about to load, before anything asks for a level type.</summary>
    public static void CheckRegenerateStageStructure(int level)
    {
        if (level >= Var.RegenerateStageStructureOnLevel)
        {
            StageStructureManager.RegenerateStageStructure(level);
            int perStage = StageStructureManager.LevelsOnStage;
            Var.RegenerateStageStructureOnLevel = perStage * (level / perStage + 1) + 1;
        }
        var structure = Var.StageStructure;
        if (structure.Count > 0 && Var.CoverStageStructure.Count == 0)
            StageStructureManager.UpdateCoverStageStructure(structure);
    }
}
