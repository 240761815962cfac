/*
 * Provides the starting values for level layout, hostages, bonus levels, random level mixing and
 * boss levels. Limits are ints, while pools, skin lists and config names are strings whose content
 * the compiler does not check. A misspelt name in one of them therefore shows up only at run time.
 */
namespace Chunkshot.Game.Config;

// Remote keys of level plan and level flow, with their local defaults.
public sealed partial class VexaKitGameConfig
{
    public int chunks_per_level = 3;
    public int levels_on_stage = 10;
    public string ignored_patterns = "";
    public string tutorial_levels_mask = "";
    /// <summary>
    /// A bare name without the "outfile:" prefix that the config strings below carry.
    /// GlobalSettings.LevelConfigPath passes the remote path on unchanged, so a prefix added here
    /// would not be stripped there.
    /// </summary>
    public string levels_config_path = "TarselLevelsConfig2";
    public int allow_hostage_chunk_every_level = 4;
    public int enable_hostage_vanilla = 1;
    public int immortal_hostage = 1;
    public int boss_levels_enabled = 1;
    public string overridden_levels = "outfile:overridden_levels";
    public string bonus_levels = "outfile:bonus_levels";
    public string bonus_levels_rotation = "";
    public int bonus_levels_enabled = 1;
    public int random_levels_cover_count = 5;
    public int random_levels_max_cover_in_row = 2;
    public int random_levels_max_vanilla_in_row = 2;
    /// <summary>
    /// Repeated names are separate entries: "default" fills three of the five places, so an even
    /// draw would give it 3 times in 5. Removing the repeats would change that weighting.
    /// </summary>
    public string random_levels_cover_pool = "street,multiple_hostages,default,default,default";
    public int random_cover_levels = 3;
    public int destroy_boss_enabled = 1;
    public int destroy_boss_start_level = 20;
    public int destroy_boss_period = 20;
    /// <summary>
    /// Comma-separated names with no spaces; keep it so, because a space would become part of a
    /// name unless the reader trims it.
    /// </summary>
    public string destroy_boss_skins = "DestroyBoss,DestroyBossMorvak";
    public string boss_event_config = "outfile:boss_event_config";
    public string boss_levels_config = "outfile:boss_levels_config";
    public int boss_event_enabled = 1;
    public string level_random_patterns_config = "outfile:level_random_patterns_config";
    public string level_cover_patterns_config = "outfile:level_cover_patterns_config";
    public string level_boss_patterns_config = "outfile:level_boss_patterns_config";
    public string level_event_patterns_config = "outfile:level_event_patterns_config";
    public string level_destroy_boss_patterns_config = "outfile:level_destroy_boss_patterns_config";
}
