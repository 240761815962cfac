/*
 * Supplies the settings that shape the level plan: level size, tutorials, hostages, bonus levels,
 * random cover levels, bosses and chunk patterns. Switches, numbers, lists and short texts come
 * through Read, while the larger configurations come through ReadFile as text. Each enabling
 * switch is a separate key from the data it concerns, so reading the data does not test the
 * switch.
 */
namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Level plan and level flow.
    public static int ChunksPerLevel => Read(RemoteKeys.ChunksPerLevel);
    public static int LevelsOnStage => Read(RemoteKeys.LevelsOnStage);
    public static string IgnoredPatterns => Read(RemoteKeys.IgnoredPatterns);
    public static string TutorialLevelsMask => Read(RemoteKeys.TutorialLevelsMask);
    public static string LevelsConfigPath => Read(RemoteKeys.LevelsConfigPath);
    public static int AllowHostageChunkEveryLevel => Read(RemoteKeys.AllowHostageChunkEveryLevel);
    public static bool EnableHostageVanilla => Read(RemoteKeys.EnableHostageVanilla);
    public static bool ImmortalHostage => Read(RemoteKeys.ImmortalHostage);
    public static bool BossLevelsEnabled => Read(RemoteKeys.BossLevelsEnabled);
    public static string OverriddenLevels => ReadFile(RemoteKeys.OverriddenLevels);
    /// <summary>
    /// BonusLevelsConfig parses this into the list behind its Instance. Its ids are matched
    /// exactly, and the first entry with a given id is used.
    /// </summary>
    public static string BonusLevels => ReadFile(RemoteKeys.BonusLevels);
    public static List<string> BonusLevelsRotation => Read(RemoteKeys.BonusLevelsRotation);
    public static bool BonusLevelsEnabled => Read(RemoteKeys.BonusLevelsEnabled);
    public static int RandomLevelsCoverCount => Read(RemoteKeys.RandomLevelsCoverCount);
    public static int RandomLevelsMaxCoverInRow => Read(RemoteKeys.RandomLevelsMaxCoverInRow);
    public static int RandomLevelsMaxVanillaInRow => Read(RemoteKeys.RandomLevelsMaxVanillaInRow);
    public static List<string> RandomLevelsCoverPool => Read(RemoteKeys.RandomLevelsCoverPool);
    public static bool DestroyBossEnabled => Read(RemoteKeys.DestroyBossEnabled);
    public static int DestroyBossStartLevel => Read(RemoteKeys.DestroyBossStartLevel);
    public static int DestroyBossPeriod => Read(RemoteKeys.DestroyBossPeriod);
    public static List<string> DestroyBossSkins => Read(RemoteKeys.DestroyBossSkins);
    /// <summary>
    /// Holds the schedule and chests only; the bosses are in the next setting. BossEventConfig
    /// reads both when it is constructed, and a text that fails to parse is replaced without
    /// touching the other.
    /// </summary>
    public static string BossEventConfig => ReadFile(RemoteKeys.BossEventConfig);
    /// <summary>
    /// The length of this list sets the rotation, because BossEventConfig wraps the index around
    /// it. Adding an entry therefore moves later bosses: index 7 picks entry 1 of 3, but entry 3 of
    /// 4, counted from 0.
    /// </summary>
    public static string BossLevelsConfig => ReadFile(RemoteKeys.BossLevelsConfig);
    public static bool BossEventEnabled => Read(RemoteKeys.BossEventEnabled);
    public static string LevelRandomPatternsConfig => ReadFile(RemoteKeys.LevelRandomPatternsConfig);
    public static string LevelCoverPatternsConfig => ReadFile(RemoteKeys.LevelCoverPatternsConfig);
    public static string LevelBossPatternsConfig => ReadFile(RemoteKeys.LevelBossPatternsConfig);
    public static string LevelEventPatternsConfig => ReadFile(RemoteKeys.LevelEventPatternsConfig);
    public static string LevelDestroyBossPatternsConfig => ReadFile(RemoteKeys.LevelDestroyBossPatternsConfig);
}
