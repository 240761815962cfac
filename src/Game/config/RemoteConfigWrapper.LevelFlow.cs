namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Level plan and level flow.
    public static int ChunksPerLevel => Active.chunks_per_level;
    public static int LevelsOnStage => Active.levels_on_stage;
    public static string IgnoredPatterns => Active.ignored_patterns;
    public static string TutorialLevelsMask => Active.tutorial_levels_mask;
    public static string LevelsConfigPath => Active.levels_config_path;
    public static int AllowHostageChunkEveryLevel => Active.allow_hostage_chunk_every_level;
    public static bool EnableHostageVanilla => Active.enable_hostage_vanilla != 0;
    public static bool ImmortalHostage => Active.immortal_hostage != 0;
    public static bool BossLevelsEnabled => Active.boss_levels_enabled != 0;
    public static string OverriddenLevels => GetConfigWithOtherFile(LocalConfig.overridden_levels, RemoteConfig.overridden_levels);
    public static string BonusLevels => GetConfigWithOtherFile(LocalConfig.bonus_levels, RemoteConfig.bonus_levels);
    public static List<string> BonusLevelsRotation => RemoteListParser.PlainTextList(Active.bonus_levels_rotation);
    public static bool BonusLevelsEnabled => Active.bonus_levels_enabled != 0;
    public static int RandomLevelsCoverCount => Active.random_levels_cover_count;
    public static int RandomLevelsMaxCoverInRow => Active.random_levels_max_cover_in_row;
    public static int RandomLevelsMaxVanillaInRow => Active.random_levels_max_vanilla_in_row;
    public static List<string> RandomLevelsCoverPool => RemoteListParser.SpacelessTextList(Active.random_levels_cover_pool);
    public static bool DestroyBossEnabled => Active.destroy_boss_enabled == 1;
    public static int DestroyBossStartLevel => Active.destroy_boss_start_level;
    public static int DestroyBossPeriod => Active.destroy_boss_period;
    public static List<string> DestroyBossSkins => RemoteListParser.SpacelessTextList(Active.destroy_boss_skins);
    public static string BossEventConfig => GetConfigWithOtherFile(LocalConfig.boss_event_config, RemoteConfig.boss_event_config);
    public static string BossLevelsConfig => GetConfigWithOtherFile(LocalConfig.boss_levels_config, RemoteConfig.boss_levels_config);
    public static bool BossEventEnabled => Active.boss_event_enabled != 0;
    public static string LevelRandomPatternsConfig => GetConfigWithOtherFile(LocalConfig.level_random_patterns_config, RemoteConfig.level_random_patterns_config);
    public static string LevelCoverPatternsConfig => GetConfigWithOtherFile(LocalConfig.level_cover_patterns_config, RemoteConfig.level_cover_patterns_config);
    public static string LevelBossPatternsConfig => GetConfigWithOtherFile(LocalConfig.level_boss_patterns_config, RemoteConfig.level_boss_patterns_config);
    public static string LevelEventPatternsConfig => GetConfigWithOtherFile(LocalConfig.level_event_patterns_config, RemoteConfig.level_event_patterns_config);
    public static string LevelDestroyBossPatternsConfig => GetConfigWithOtherFile(LocalConfig.level_destroy_boss_patterns_config, RemoteConfig.level_destroy_boss_patterns_config);
}
