using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.Stages;

/// <summary>Whether a level is its stage's cottages level.</summary>
public static class CottageOverrideLevels
{
    public static bool IsLevelCottageOverridden(int level) =>
        level % StageStructureManager.LevelsOnStage == Var.CottageRandomLevel + 1;
}
