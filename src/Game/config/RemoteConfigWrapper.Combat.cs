/*
 * Gives the combat code its health, haptics, kill camera, cover, warning and aiming settings, one
 * property per remote key. Numbers and switches are returned as Read delivers them, and related
 * settings are not checked against each other here. HealthConfig and AimSensitivitySettings go
 * through ReadFile instead and return text that is left for their users to parse.
 */
namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Combat, health and feel.
    public static string HealthConfig => ReadFile(RemoteKeys.HealthConfig);
    /// <summary>
    /// The five level-by-level health texts come through Read, not through ReadFile as HealthConfig
    /// does, so check which call a key needs before copying one of these lines.
    /// </summary>
    public static string HealthLevelByLevel => Read(RemoteKeys.HealthLevelByLevel);
    public static string HealthLevelByLevelCover => Read(RemoteKeys.HealthLevelByLevelCover);
    public static string HealthLevelByLevelCoverStrong => Read(RemoteKeys.HealthLevelByLevelCoverStrong);
    public static string HealthLevelByLevelBoss => Read(RemoteKeys.HealthLevelByLevelBoss);
    public static string HealthLevelByLevelDestroyBoss => Read(RemoteKeys.HealthLevelByLevelDestroyBoss);
    public static int BloodDefaultSettings => Read(RemoteKeys.BloodDefaultSettings);
    public static bool ShotsHapticEnabled => Read(RemoteKeys.ShotsHapticEnabled);
    public static bool ExplosionsHapticEnabled => Read(RemoteKeys.ExplosionsHapticEnabled);
    public static bool KillCamPauseActive => Read(RemoteKeys.KillCamPauseActive);
    /// <summary>
    /// The value is an int, so a pause of 1.5 cannot be configured.
    /// </summary>
    public static int KillCamPauseSeconds => Read(RemoteKeys.KillCamPauseSeconds);
    public static int KillCamMinChunks => Read(RemoteKeys.KillCamMinChunks);
    public static float CoverModeBulletSpeedModifier => Read(RemoteKeys.CoverModeBulletSpeedModifier);
    public static float CoverModeShootRateModifier => Read(RemoteKeys.CoverModeShootRateModifier);
    public static float CoverModeBurstRateModifier => Read(RemoteKeys.CoverModeBurstRateModifier);
    public static float CoverModeShakeStrengthModifier => Read(RemoteKeys.CoverModeShakeStrengthModifier);
    public static float CoverModeDispersionModifier => Read(RemoteKeys.CoverModeDispersionModifier);
    public static bool CoverModeExplosionSlowdown => Read(RemoteKeys.CoverModeExplosionSlowdown);
    public static float CoverHeadshotDamageModifier => Read(RemoteKeys.CoverHeadshotDamageModifier);
    public static bool CoverShieldsActive => Read(RemoteKeys.CoverShieldsActive);
    public static float AgentWarningDistance => Read(RemoteKeys.AgentWarningDistance);
    public static float AgentWarningTimescale => Read(RemoteKeys.AgentWarningTimescale);
    public static float AgentWarningDot => Read(RemoteKeys.AgentWarningDot);
    public static bool AimAutoshoot => Read(RemoteKeys.AimAutoshoot);
    public static float AimAutoShootRateModifierVanilla => Read(RemoteKeys.AimAutoShootRateModifierVanilla);
    public static float AimAutoShootRateModifierBossMode => Read(RemoteKeys.AimAutoShootRateModifierBossMode);
    /// <summary>
    /// The record's Parse method reads this on every call, so a new value counts from the next use.
    /// Its Find includes the lower bound and excludes the upper one: with entries for 0 to 6 and 6
    /// to 10, a screen size of 6 gets the second.
    /// </summary>
    public static string AimSensitivitySettings => ReadFile(RemoteKeys.AimSensitivitySettings);
}
