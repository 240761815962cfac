namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // World rotation.
    public static int FirstWorldSwitch => Active.first_world_switch;
    public static int WorldSwitchPeriod => Active.world_switch_period;
    public static string[]? WorldSequence => RemoteListParser.TrimmedTextList(Active.world_sequence);
    public static string WorldDefault => Active.world_default;
    public static string WorldSwitchPeriodOverride => Active.world_switch_period_override;
    public static int CoverFirstWorldSwitch => Active.cover_first_world_switch;
    public static int CoverWorldSwitchPeriod => Active.cover_world_switch_period;
    public static string CoverWorldSequence => Active.cover_world_sequence;
    public static string CoverWorldDefault => Active.cover_world_default;
    public static string BossWorldDefault => Active.boss_world_default;
    public static string DestroyBossWorldDefault => Active.destroy_boss_world_default;
}
