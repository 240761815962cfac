/*
 * Sets the starting values for health, haptics, the kill camera, cover-mode shooting and aim.
 * On/off choices are ints rather than bools, and number lists are strings, so the compiler cannot
 * catch a bad value in either. The fields share one class with the other partial declarations, so
 * a name may be used only once across them.
 */
namespace Chunkshot.Game.Config;

// Remote keys of combat, health and feel, with their local defaults.
public sealed partial class VexaKitGameConfig
{
    public string health_data_config = "outfile:health_data_config";
    /// <summary>
    /// The health lists differ in length: two entries here, seven for cover and three for each of
    /// the others. An index that fits one list can run past the end of another.
    /// </summary>
    public string health_level_by_level = "2000000,3000000";
    public string health_level_by_level_cover = "70,120,170,250,330,410,500";
    public string health_level_by_level_cover_strong = "70,120,170";
    public string health_level_by_level_boss = "50,100,150";
    public string health_level_by_level_destroy_boss = "50,100,150";
    public int blood_default_settings = 1;
    public int shots_haptic_enabled = 1;
    public int explosions_haptic_enabled = 1;
    public int killcam_pause_active = 1;
    public int killcam_pause_seconds = 5;
    public int killcam_min_chunks = 3;
    public float cover_mode_bullet_speed_modifier = 1f;
    public float cover_mode_shoot_rate_modifier = 1f;
    public float cover_mode_burst_rate_modifier = 1f;
    /// <summary>
    /// Starts at 0.1, whereas the other cover_mode float modifiers start at 1.
    /// </summary>
    public float cover_mode_shake_strength_modifier = 0.1f;
    public float cover_mode_dispersion_modifier = 1f;
    public int cover_mode_explosion_slowdown = 1;
    public float cover_headshot_damage_modifier = 1f;
    public int cover_shields_active = 1;
    public float agent_warning_distance = 3f;
    public float agent_warning_timescale = 0.2f;
    public float agent_warning_dot = 0.7f;
    public int aim_autoshoot = 1;
    public float aim_autoshoot_rate_modifier_vanilla = 2f;
    public float aim_autoshoot_rate_modifier_bossmode = 2f;
    public string aim_sensitivity_settings = "outfile:aim_sensitivity_settings";
}
