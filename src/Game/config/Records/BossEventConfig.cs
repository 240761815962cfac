/*
 * Loads the two boss settings in the constructor and afterwards only reads from the parsed
 * records. The schedule getters return their fields unchanged, while the four boss getters share
 * LevelAt, and GetChestsGroup follows the same steps on the chest list. Both routes replace a null
 * list, stop on an empty one, and only then let Wrap pick the entry. Nothing is cached here, so
 * each new instance parses both texts again.
 */
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Config.Records;

/// <summary>
/// The boss event's schedule, chests and boss levels from two JSON settings, each parsed on its own.
/// Lookups by index wrap around the lists; an empty list answers with empty values and an error.
/// </summary>
public sealed class BossEventConfig
{
    private readonly BossEventData _data;
    private readonly BossLevelsData _levels;

    public BossEventConfig()
    {
        _data = JsonSetting.Parse(RemoteConfigWrapper.BossEventConfig, JsonSetting.Shipped(RemoteKeys.BossEventConfig),
            "BossEventConfig", JsonSetting.Object<BossEventData>, () => new BossEventData());
        _levels = JsonSetting.Parse(RemoteConfigWrapper.BossLevelsConfig, JsonSetting.Shipped(RemoteKeys.BossLevelsConfig),
            "BossLevelsConfig", JsonSetting.Object<BossLevelsData>, () => new BossLevelsData());
    }

    public BossEventData Data => _data;
    public BossLevelsData Levels => _levels;

    public int GetStartLevelIndex() => _data.start_level_index;
    public int GetLevelPeriod() => _data.period;
    public int GetCountLevelsLastChance() => _data.count_levels_last_chance;
    public int GetReadyProgress() => _data.count_wins;

    /// <summary>
    /// A null entry or a null field also reads as empty text, but only an empty list is logged.
    /// </summary>
    public string GetBossId(int index) => LevelAt(index)?.boss_id ?? "";
    public string GetLevelName(int index) => LevelAt(index)?.level ?? "";
    public string GetWorldId(int index) => LevelAt(index)?.world_id ?? "";
    public string GetType(int index) => LevelAt(index)?.type ?? "";

    public BossEventChestGroup GetChestsGroup(int index)
    {
        var chests = _data.chests ?? [];
        if (chests.Length == 0)
        {
            Log.Error("BossEventConfig: no chest groups");
            return new BossEventChestGroup();
        }
        return chests[Wrap(index, chests.Length)] ?? new BossEventChestGroup();
    }

    private BossLevelData? LevelAt(int index)
    {
        var levels = _levels.levels_info ?? [];
        if (levels.Length == 0)
        {
            Log.Error("BossEventConfig: no boss levels");
            return null;
        }
        return levels[Wrap(index, levels.Length)];
    }

    /// <summary>
    /// Adding count before the second remainder brings negative indexes into range: with 3 entries,
    /// index 7 gives 1 and index -1 gives (-1 + 3) % 3 = 2. A count of 0 would throw, so callers
    /// test for an empty list first.
    /// </summary>
    private static int Wrap(int index, int count) => ((index % count) + count) % count;
}
