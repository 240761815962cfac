/*
 * Supplies world defaults, sequences and switch periods, with separate keys for the cover and boss
 * variants. Every property reads the active record, and none falls back to its counterpart in
 * another mode.
 */
namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // World rotation.
    public static int FirstWorldSwitch => Read(RemoteKeys.FirstWorldSwitch);
    public static int WorldSwitchPeriod => Read(RemoteKeys.WorldSwitchPeriod);
    /// <summary>
    /// Already split, and possibly null; CoverWorldSequence is still one string, so the two need
    /// different handling.
    /// </summary>
    public static string[]? WorldSequence => Read(RemoteKeys.WorldSequence);
    public static string WorldDefault => Read(RemoteKeys.WorldDefault);
    public static string WorldSwitchPeriodOverride => Read(RemoteKeys.WorldSwitchPeriodOverride);
    public static int CoverFirstWorldSwitch => Read(RemoteKeys.CoverFirstWorldSwitch);
    public static int CoverWorldSwitchPeriod => Read(RemoteKeys.CoverWorldSwitchPeriod);
    public static string CoverWorldSequence => Read(RemoteKeys.CoverWorldSequence);
    public static string CoverWorldDefault => Read(RemoteKeys.CoverWorldDefault);
    public static string BossWorldDefault => Read(RemoteKeys.BossWorldDefault);
    public static string DestroyBossWorldDefault => Read(RemoteKeys.DestroyBossWorldDefault);
}
