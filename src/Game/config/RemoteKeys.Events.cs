/*
 * Declares the keys for live events: when they start, what energy they cost, what their waves pay
 * and which event is forced. Wave rewards, event data and levels are JSON keys whose defaults
 * refer to other files, while short reward lists are parsed from comma-separated text. Flags are
 * stored as int and reach the game as bool.
 */
namespace Chunkshot.Game.Config;

// Live events: JSON name, local default, the range a number accepts (lowest, highest) and how the wrapper reads each.
public static partial class RemoteKeys
{
    public static readonly RemoteKey<string, string> EventDataConfig = Json("event_data_config", "outfile:event_data_config");
    /// <summary>
    /// The announcement key below defaults to level 3, well before this 21; the two are
    /// independent, so moving one does not shift the other.
    /// </summary>
    public static readonly RemoteKey<int, int> EventMinLevel = Int("event_min_level", 21, 0, MaxLevel);
    public static readonly RemoteKey<int, int> EventAnnounceStartLevel = Int("event_announce_start_level", 3, 0, MaxLevel);
    /// <summary>
    /// Cannot be zero, unlike the other energy settings, so a fill ratio can be divided by it.
    /// </summary>
    public static readonly RemoteKey<int, int> EnergyLimit = Int("energy_limit", 50, 1, 10_000);
    public static readonly RemoteKey<int, int> EventStartEnergy = Int("event_start_energy", 18, 0, 10_000);
    /// <summary>
    /// With the defaults, a starting energy of 18 pays for three levels and leaves 3, and a full 50
    /// pays for ten. Zero is accepted, so guard any division by the cost.
    /// </summary>
    public static readonly RemoteKey<int, int> EventLevelEnergyCost = Int("event_level_energy_cost", 5, 0, 10_000);
    public static readonly RemoteKey<int, int> EventFreeEnergyCount = Int("event_free_energy_count", 10, 0, 10_000);
    public static readonly RemoteKey<string, string> EventWaveRewardsConfig = Json("event_wave_rewards_config", "outfile:event_wave_rewards_config");
    public static readonly RemoteKey<string, string> EventWaveRewardsOverrideConfig = Json("event_wave_rewards_override_config", "outfile:event_wave_rewards_override_config");
    public static readonly RemoteKey<int, bool> ShiftEventRewards = Flag("shift_event_rewards", 0);
    /// <summary>
    /// Three entries, as in the gears list below. Keep both lists the same length if they are
    /// indexed by the same wave.
    /// </summary>
    public static readonly RemoteKey<string, List<int>> EventWaveMoneyRewards = Text("event_wave_money_rewards", "1500,2000,2500", RemoteListParser.NonEmptyIntList);
    public static readonly RemoteKey<string, List<int>> EventWaveGearsRewards = Text("event_wave_gears_rewards", "35,65,100", RemoteListParser.NonEmptyIntList);
    public static readonly RemoteKey<int, bool> EventMoneyInsteadOfGearsRewards = Flag("event_money_instead_gears_rewards", 0);
    public static readonly RemoteKey<int, bool> EventShieldsActive = Flag("event_shields_active", 0);
    public static readonly RemoteKey<float, float> EventSecondsBeforeCloseButton = Float("event_seconds_before_close_button", 3f, 0f, 60f);
    public static readonly RemoteKey<float, float> BossSecondsBeforeCloseButton = Float("boss_seconds_before_close_button", 3f, 0f, 60f);
    public static readonly RemoteKey<string, string> EventLevelsConfig = Json("event_levels_config", "outfile:event_levels_config");
    /// <summary>
    /// The default leaves out 10 and 20, giving 27 entries, so a position in the list is not the
    /// level number: index 9 holds 11.
    /// </summary>
    public static readonly RemoteKey<string, List<int>> EventGearsLevels = Text("event_gears_levels", "1,2,3,4,5,6,7,8,9,11,12,13,14,15,16,17,18,19,21,22,23,24,25,26,27,28,29", RemoteListParser.NonEmptyIntList);
    public static readonly RemoteKey<int, int> EventLevelsGearsReward = Int("event_level_gears_reward", 1, 0, 10_000);
    /// <summary>
    /// The id, name and type are separate keys, so an override that changes one should be checked
    /// against the other two.
    /// </summary>
    public static readonly RemoteKey<int, int> EventOverrideId = Int("event_override_id", 0, 0, 1_000_000);
    public static readonly RemoteKey<string, string> EventOverrideName = Text("event_override_name", "neon_default");
    public static readonly RemoteKey<string, string> EventOverrideType = Text("event_override_type", "neon");
    public static readonly RemoteKey<string, string> EventHelicopter = Text("event_helicopter", "");
}
