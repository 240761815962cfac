using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.Stages;

/// <summary>Which bonus level a level offers, and the remote rotation the stage's bonus positions walk through.</summary>
public static class BonusLevelsConfigWrapper
{
    public static BonusLevel? GetBonusLevel(int level)
    {
        if (!RemoteConfigWrapper.BonusLevelsEnabled) return null;
        if (OverriddenLevelsConfig.Instance.GetPatternsConfig(level) is { } overridden) return overridden.BonusLevel;
        if (LevelConfigWrapper.Instance.GetTutorialLevel(level) is { } tutorial) return tutorial.BonusLevel;
        if (StageStructureManager.GetStagePosition(level) != Var.BonusLevelStage) return null;

        // Bonus levels switched on with nothing in the rotation: there is no bonus level to offer.
        var rotation = RemoteConfigWrapper.BonusLevelsRotation;
        if (rotation.Count == 0) return null;
        int index = Var.BonusLevelRotationIndex;
        if (index >= rotation.Count || index < 0)
        {
            index = ((index % rotation.Count) + rotation.Count) % rotation.Count;
            Var.BonusLevelRotationIndex = index;
        }
        return BonusLevelsConfig.Instance.GetBonusLevel(rotation[index]);
    }

    /// <summary>Forgets the bonus level after a win or a skip.</summary>
    public static void ClearBonusSettings()
    {
        GlobalSettings.BonusLevelTerroristSkin = "";
        GlobalSettings.NonLetalExplosions = false;
        Var.CurrentBonusLevel = "";
    }

    /// <summary>Moves the rotation past that id; an id not in the rotation changes nothing.</summary>
    public static void UpdateBonusLevelRotationIndex(string id)
    {
        var rotation = RemoteConfigWrapper.BonusLevelsRotation;
        int i = rotation.FindIndex(r => string.Equals(r, id, StringComparison.Ordinal));
        if (i < 0) return;
        Var.BonusLevelRotationIndex = i == rotation.Count - 1 ? 0 : i + 1;
    }
}
