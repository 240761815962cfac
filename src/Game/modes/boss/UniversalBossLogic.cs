/*
 * Resolves boss ids and skins: an active event's config decides first, otherwise the level number
 * picks the destroy-boss skin.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.Level.Stages;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>Which boss a boss or destroy-boss level shows.</summary>
public static class UniversalBossLogic
{
    public static string GetBossId() =>
        BossEventConfigWrapper.IsEventActive ? BossEventConfigWrapper.GetBossId() : DestroyBossLevels.GetSkinName(Data.LevelState.LevelNumber);

    /// <summary>
    /// Asks the event config by level number without checking that an event is active.
    /// </summary>
    public static string GetBossIdByLevel() => BossEventConfigWrapper.GetBossIdByLevel(Data.LevelState.LevelNumber);

    public static string GetBossSkinName(string bossId) => Data.Configs.EventTypeBossConfig?.GetSkinBoss(bossId) ?? "";
}
