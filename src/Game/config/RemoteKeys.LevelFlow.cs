/*
 * Declares the keys that shape a level, a stage and the mix of cover, boss and bonus levels.
 * Numbers bound the plan, text lists supply the pools it draws from, and JSON keys refer to larger
 * tables in other files. Several settings limit one another, such as the stage length, the cover
 * count and the longest runs, yet each range checks its own number alone.
 */
namespace Chunkshot.Game.Config;

// Level plan and level flow: JSON name, local default, the range a number accepts (lowest, highest) and how the wrapper reads each.
public static partial class RemoteKeys
{
    /// <summary>
    /// At least 1, so a level cannot be configured without chunks.
    /// </summary>
    public static readonly RemoteKey<int, int> ChunksPerLevel = Int("chunks_per_level", 3, 1, 12);
    // Every order of a stage's levels is planned ahead (two to the power of the count): keep the count small.
    public static readonly RemoteKey<int, int> LevelsOnStage = Int("levels_on_stage", 10, 0, 16);
    public static readonly RemoteKey<string, string> IgnoredPatterns = Text("ignored_patterns", "");
    public static readonly RemoteKey<string, string> TutorialLevelsMask = Text("tutorial_levels_mask", "");
    /// <summary>
    /// A plain text key holding a bare name, with no "outfile:" prefix as in the JSON keys.
    /// </summary>
    public static readonly RemoteKey<string, string> LevelsConfigPath = Text("levels_config_path", "TarselLevelsConfig2");
    /// <summary>
    /// The lowest value is 1, so it can serve as a divisor without a zero check.
    /// </summary>
    public static readonly RemoteKey<int, int> AllowHostageChunkEveryLevel = Int("allow_hostage_chunk_every_level", 4, 1, 1000);
    public static readonly RemoteKey<int, bool> EnableHostageVanilla = Flag("enable_hostage_vanilla", 1);
    public static readonly RemoteKey<int, bool> ImmortalHostage = Flag("immortal_hostage", 1);
    public static readonly RemoteKey<int, bool> BossLevelsEnabled = Flag("boss_levels_enabled", 1);
    public static readonly RemoteKey<string, string> OverriddenLevels = Json("overridden_levels", "outfile:overridden_levels");
    public static readonly RemoteKey<string, string> BonusLevels = Json("bonus_levels", "outfile:bonus_levels");
    public static readonly RemoteKey<string, List<string>> BonusLevelsRotation = Text("bonus_levels_rotation", "fun_gun_party,crossbow_hunt,rocket_rampage", RemoteListParser.PlainTextList);
    public static readonly RemoteKey<int, bool> BonusLevelsEnabled = Flag("bonus_levels_enabled", 1);
    /// <summary>
    /// The defaults fit together: in a stage of 10, 5 cover levels leave 5 others, which can
    /// alternate in runs of two. With 8 cover levels, the 2 others would open three gaps holding at
    /// most 6, so the run limit could not be met.
    /// </summary>
    public static readonly RemoteKey<int, int> RandomLevelsCoverCount = Int("random_levels_cover_count", 5, 0, 100);
    public static readonly RemoteKey<int, int> RandomLevelsMaxCoverInRow = Int("random_levels_max_cover_in_row", 2, 1, 100);
    public static readonly RemoteKey<int, int> RandomLevelsMaxVanillaInRow = Int("random_levels_max_vanilla_in_row", 2, 1, 100);
    /// <summary>
    /// Repeated names matter: in an even draw over the entries, "default" comes up three times in
    /// five, and removing the duplicates would cut that to one in three.
    /// </summary>
    public static readonly RemoteKey<string, List<string>> RandomLevelsCoverPool = Text("random_levels_cover_pool", "street,multiple_hostages,default,default,default", RemoteListParser.SpacelessTextList);
    public static readonly RemoteKey<int, int> RandomCoverLevels = Int("random_cover_levels", 3, 0, 100);
    public static readonly RemoteKey<int, bool> DestroyBossEnabled = FlagOne("destroy_boss_enabled", 1);
    public static readonly RemoteKey<int, int> DestroyBossStartLevel = Int("destroy_boss_start_level", 20, 1, MaxLevel);
    /// <summary>
    /// Zero is accepted here, while the start level begins at 1, so a modulo by this period needs a
    /// zero check first.
    /// </summary>
    public static readonly RemoteKey<int, int> DestroyBossPeriod = Int("destroy_boss_period", 20, 0, 1000);
    /// <summary>
    /// Uses a different parser from BonusLevelsRotation, so do not assume that both treat spaces
    /// alike.
    /// </summary>
    public static readonly RemoteKey<string, List<string>> DestroyBossSkins = Text("destroy_boss_skins", "DestroyBoss,DestroyBossMorvak", RemoteListParser.SpacelessTextList);
    public static readonly RemoteKey<string, string> BossEventConfig = Json("boss_event_config", "outfile:boss_event_config");
    public static readonly RemoteKey<string, string> BossLevelsConfig = Json("boss_levels_config", "outfile:boss_levels_config");
    public static readonly RemoteKey<int, bool> BossEventEnabled = Flag("boss_event_enabled", 1);
    /// <summary>
    /// The five pattern keys each refer to a table of their own, so a pattern change for one kind
    /// of level has to be repeated for the others where it should apply.
    /// </summary>
    public static readonly RemoteKey<string, string> LevelRandomPatternsConfig = Json("level_random_patterns_config", "outfile:level_random_patterns_config");
    public static readonly RemoteKey<string, string> LevelCoverPatternsConfig = Json("level_cover_patterns_config", "outfile:level_cover_patterns_config");
    public static readonly RemoteKey<string, string> LevelBossPatternsConfig = Json("level_boss_patterns_config", "outfile:level_boss_patterns_config");
    public static readonly RemoteKey<string, string> LevelEventPatternsConfig = Json("level_event_patterns_config", "outfile:level_event_patterns_config");
    public static readonly RemoteKey<string, string> LevelDestroyBossPatternsConfig = Json("level_destroy_boss_patterns_config", "outfile:level_destroy_boss_patterns_config");
}
