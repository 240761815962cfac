/*
 * Declares the remote keys that choose the worlds and when they change. Normal and cover play have
 * separate sets, and the two boss modes have one default world each. The normal sequence is read
 * as a list of names, the cover sequence as one string.
 */
namespace Chunkshot.Game.Config;

// World rotation: JSON name, local default, the range a number accepts (lowest, highest) and how the wrapper reads each.
public static partial class RemoteKeys
{
    public static readonly RemoteKey<int, int> FirstWorldSwitch = Int("first_world_switch", 21, 1, MaxLevel);
    public static readonly RemoteKey<int, int> WorldSwitchPeriod = Int("world_switch_period", 20, 1, 1000);
    /// <summary>
    /// Spaces vanish before the split, so "cuba, winter" gives cuba and winter; blank text gives
    /// null.
    /// </summary>
    public static readonly RemoteKey<string, string[]?> WorldSequence = Text("world_sequence", "cuba,winter,default", RemoteListParser.TrimmedTextList);
    public static readonly RemoteKey<string, string> WorldDefault = Text("world_default", "default");
    public static readonly RemoteKey<string, string> WorldSwitchPeriodOverride = Text("world_switch_period_override", "cottages,10");
    public static readonly RemoteKey<int, int> CoverFirstWorldSwitch = Int("cover_first_world_switch", 15, 1, MaxLevel);
    /// <summary>
    /// 0 is accepted here, while world_switch_period starts at 1, so code dividing by this period
    /// has to handle zero.
    /// </summary>
    public static readonly RemoteKey<int, int> CoverWorldSwitchPeriod = Int("cover_world_switch_period", 10, 0, 1000);
    public static readonly RemoteKey<string, string> CoverWorldSequence = Text("cover_world_sequence", "cover_mode_default,cover_mode_light");
    public static readonly RemoteKey<string, string> CoverWorldDefault = Text("cover_world_default", "cover_mode_light");
    public static readonly RemoteKey<string, string> BossWorldDefault = Text("boss_world_default", "boss_mode_default");
    public static readonly RemoteKey<string, string> DestroyBossWorldDefault = Text("destroy_boss_world_default", "destroy_boss_world_default");
}
