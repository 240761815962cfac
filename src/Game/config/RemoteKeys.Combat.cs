/*
 * Declares the keys for health, hit feedback, the kill cam, cover mode, agent warnings and aiming.
 * Health progressions are plain number texts without a parser, so their readers receive the raw
 * string, while larger tables are JSON keys whose defaults point to other files. The modifiers are
 * floats with a range of their own, and most default to 1, which leaves a multiplied value
 * unchanged.
 */
namespace Chunkshot.Game.Config;

// Combat, health and feel: JSON name, local default, the range a number accepts (lowest, highest) and how the wrapper reads each.
public static partial class RemoteKeys
{
    /// <summary>
    /// The default is an "outfile:" reference, not JSON, so the stored text has to be resolved
    /// before it is parsed.
    /// </summary>
    public static readonly RemoteKey<string, string> HealthConfig = Json("health_data_config", "outfile:health_data_config");
    /// <summary>
    /// Comma-separated numbers kept as one string. The variants below hold different counts, seven
    /// for cover and three for strong cover, so readers must not assume a fixed length.
    /// </summary>
    public static readonly RemoteKey<string, string> HealthLevelByLevel = Text("health_level_by_level", "11,2000000,3000000");
    public static readonly RemoteKey<string, string> HealthLevelByLevelCover = Text("health_level_by_level_cover", "70,120,170,250,330,410,500");
    public static readonly RemoteKey<string, string> HealthLevelByLevelCoverStrong = Text("health_level_by_level_cover_strong", "70,120,170");
    public static readonly RemoteKey<string, string> HealthLevelByLevelBoss = Text("health_level_by_level_boss", "50,100,150");
    public static readonly RemoteKey<string, string> HealthLevelByLevelDestroyBoss = Text("health_level_by_level_destroy_boss", "50,100,150");
    /// <summary>
    /// Ranges from 0 to 10, so it is a number to compare and not an on/off flag.
    /// </summary>
    public static readonly RemoteKey<int, int> BloodDefaultSettings = Int("blood_default_settings", 1, 0, 10);
    public static readonly RemoteKey<int, bool> ShotsHapticEnabled = Flag("shots_haptic_enabled", 1);
    public static readonly RemoteKey<int, bool> ExplosionsHapticEnabled = Flag("explosions_haptic_enabled", 1);
    public static readonly RemoteKey<int, bool> KillCamPauseActive = Flag("killcam_pause_active", 1);
    public static readonly RemoteKey<int, int> KillCamPauseSeconds = Int("killcam_pause_seconds", 5, 0, 60);
    public static readonly RemoteKey<int, int> KillCamMinChunks = Int("killcam_min_chunks", 3, 0, 100);
    /// <summary>
    /// The lower bound of 0.05 keeps zero out for the speed and rate modifiers; shake and
    /// dispersion below do accept 0.
    /// </summary>
    public static readonly RemoteKey<float, float> CoverModeBulletSpeedModifier = Float("cover_mode_bullet_speed_modifier", 1f, 0.05f, 20f);
    public static readonly RemoteKey<float, float> CoverModeShootRateModifier = Float("cover_mode_shoot_rate_modifier", 1f, 0.05f, 20f);
    public static readonly RemoteKey<float, float> CoverModeBurstRateModifier = Float("cover_mode_burst_rate_modifier", 1f, 0.05f, 20f);
    public static readonly RemoteKey<float, float> CoverModeShakeStrengthModifier = Float("cover_mode_shake_strength_modifier", 0.1f, 0f, 10f);
    public static readonly RemoteKey<float, float> CoverModeDispersionModifier = Float("cover_mode_dispersion_modifier", 1f, 0f, 10f);
    public static readonly RemoteKey<int, bool> CoverModeExplosionSlowdown = Flag("cover_mode_explosion_slowdown", 1);
    public static readonly RemoteKey<float, float> CoverHeadshotDamageModifier = Float("cover_headshot_damage_modifier", 1f, 0f, 100f);
    public static readonly RemoteKey<int, bool> CoverShieldsActive = FlagOne("cover_shields_active", 1);
    public static readonly RemoteKey<float, float> AgentWarningDistance = Float("agent_warning_distance", 3f, 0f, 100f);
    public static readonly RemoteKey<float, float> AgentWarningTimescale = Float("agent_warning_timescale", 0.2f, 0.01f, 1f);
    /// <summary>
    /// The range matches the dot product of two unit vectors, where 1 is the same direction and -1
    /// the opposite. On that scale 0.7 is an angle of about 46 degrees, and raising the value
    /// narrows the cone.
    /// </summary>
    public static readonly RemoteKey<float, float> AgentWarningDot = Float("agent_warning_dot", 0.7f, -1f, 1f);
    public static readonly RemoteKey<int, bool> AimAutoshoot = Flag("aim_autoshoot", 1);
    public static readonly RemoteKey<float, float> AimAutoShootRateModifierVanilla = Float("aim_autoshoot_rate_modifier_vanilla", 2f, 0.05f, 20f);
    public static readonly RemoteKey<float, float> AimAutoShootRateModifierBossMode = Float("aim_autoshoot_rate_modifier_bossmode", 2f, 0.05f, 20f);
    public static readonly RemoteKey<string, string> AimSensitivitySettings = Json("aim_sensitivity_settings", "outfile:aim_sensitivity_settings");
}
