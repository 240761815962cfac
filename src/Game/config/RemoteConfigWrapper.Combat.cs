namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Combat, health and feel.
    public static string HealthConfig => GetConfigWithOtherFile(LocalConfig.health_data_config, RemoteConfig.health_data_config);
    public static string HealthLevelByLevel => Active.health_level_by_level;
    public static string HealthLevelByLevelCover => Active.health_level_by_level_cover;
    public static string HealthLevelByLevelCoverStrong => Active.health_level_by_level_cover_strong;
    public static string HealthLevelByLevelBoss => Active.health_level_by_level_boss;
    public static string HealthLevelByLevelDestroyBoss => Active.health_level_by_level_destroy_boss;
    public static int BloodDefaultSettings => Active.blood_default_settings;
    public static bool ShotsHapticEnabled => Active.shots_haptic_enabled != 0;
    public static bool ExplosionsHapticEnabled => Active.explosions_haptic_enabled != 0;
    public static bool KillCamPauseActive => Active.killcam_pause_active != 0;
    public static int KillCamPauseSeconds => Active.killcam_pause_seconds;
    public static int KillCamMinChunks => Active.killcam_min_chunks;
    public static float CoverModeBulletSpeedModifier => Active.cover_mode_bullet_speed_modifier;
    public static float CoverModeShootRateModifier => Active.cover_mode_shoot_rate_modifier;
    public static float CoverModeBurstRateModifier => Active.cover_mode_burst_rate_modifier;
    public static float CoverModeShakeStrengthModifier => Active.cover_mode_shake_strength_modifier;
    public static float CoverModeDispersionModifier => Active.cover_mode_dispersion_modifier;
    public static bool CoverModeExplosionSlowdown => Active.cover_mode_explosion_slowdown != 0;
    public static float CoverHeadshotDamageModifier => Active.cover_headshot_damage_modifier;
    public static bool CoverShieldsActive => Active.cover_shields_active == 1;
    public static float AgentWarningDistance => Active.agent_warning_distance;
    public static float AgentWarningTimescale => Active.agent_warning_timescale;
    public static float AgentWarningDot => Active.agent_warning_dot;
    public static bool AimAutoshoot => Active.aim_autoshoot != 0;
    public static float AimAutoShootRateModifierVanilla => Active.aim_autoshoot_rate_modifier_vanilla;
    public static float AimAutoShootRateModifierBossMode => Active.aim_autoshoot_rate_modifier_bossmode;
    public static string AimSensitivitySettings => GetConfigWithOtherFile(LocalConfig.aim_sensitivity_settings, RemoteConfig.aim_sensitivity_settings);
}
