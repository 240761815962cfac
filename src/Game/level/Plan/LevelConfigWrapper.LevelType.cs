/*
 * Resolves a level number to its LevelType from remote settings, debug preferences, running
 * events, configured levels and finally the stage structure. GetLevelType returns at the first
 * match, so the order of its checks is their priority. Only a level that no check claims reaches
 * StageSlotType, which may rebuild the stage structure, so asking for a type can change stored
 * state.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Level.Stages;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.Level;

// The kind of a level: the first rule that applies decides.
public sealed partial class LevelConfigWrapper
{
    /// <summary>isPrev asks, during live-event play, about the event's previous level.</summary>
    public LevelType GetLevelType(int level, bool isPrev)
    {
        // Comes before the debug preferences, so they have no effect while boss levels are off.
        if (!RemoteConfigWrapper.BossLevelsEnabled) return LevelType.Simple;
        var prefs = Data.PlayerPrefs;
        if (prefs.DebugCoverLevelIndex >= 0) return LevelType.CoverMode;
        // A live event settles the type here, so boss events, overridden levels and tutorials are
        // not consulted while it runs.
        if (EventUtils.IsActiveCurrentEvent())
            return (isPrev ? EventUtils.IsCoverPrevLevel() : EventUtils.IsCoverLevel()) ? LevelType.CoverMode : LevelType.Simple;
        if (BossEventConfigWrapper.IsEventActive) return BossEventConfigWrapper.GetLevelType();
        if (prefs.DebugBossLevelIndex >= 0) return LevelType.BossMode;
        if (prefs.DestroyBoss.DebugEnableMode) return LevelType.DestroyBossMode;
        if (OverriddenLevelsConfig.Instance.GetPatternsConfig(level) is { } overridden) return overridden.LevelType;
        if (GetTutorialLevel(level) is { } tutorial) return tutorial.LevelType;
        return StageSlotType(level);
    }

    private static LevelType StageSlotType(int level)
    {
        int slot = StageStructureManager.GetStagePosition(level);
        if (StageStructureManager.TryGetStageSlot(slot, out var type)) return type;
        var structure = StageStructureManager.GetCurrentStageStructure();

        // The stage length changed remotely since the last rebuild: rebuild rather than guess.
        Log.Warning($"LevelConfigWrapper: stage structure of {structure.Count} levels has no slot {slot}; rebuilding it");
        StageStructureManager.RegenerateStageStructure(level);
        // Read again because the earlier variable may still hold the list from before the rebuild.
        // A slot past the new end counts as Simple.
        structure = StageStructureManager.GetCurrentStageStructure();
        return slot < structure.Count ? structure[slot] : LevelType.Simple;
    }
}
