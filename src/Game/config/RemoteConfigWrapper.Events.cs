/*
 * Supplies the live event settings: entry levels, energy, rewards, level structure and overrides.
 * Plain values come through Read on each access. The event data, wave rewards and level structure
 * come through ReadFile as JSON text, and the parsed forms live in the Records classes, which do
 * not follow later changes once an instance is built.
 */
namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Live events.
    public static string EventDataConfig => ReadFile(RemoteKeys.EventDataConfig);
    public static int EventMinLevel => Read(RemoteKeys.EventMinLevel);
    public static int EventAnnounceStartLevel => Read(RemoteKeys.EventAnnounceStartLevel);
    public static int EnergyLimit => Read(RemoteKeys.EnergyLimit);
    public static int EventStartEnergy => Read(RemoteKeys.EventStartEnergy);
    public static int EventLevelEnergyCost => Read(RemoteKeys.EventLevelEnergyCost);
    public static int EventFreeEnergyCount => Read(RemoteKeys.EventFreeEnergyCount);
    /// <summary>
    /// EventWaveRewardConfigs parses this list and the override list below separately; if one text
    /// fails, only that one is replaced by its shipped default.
    /// </summary>
    public static string EventWaveRewardsConfig => ReadFile(RemoteKeys.EventWaveRewardsConfig);
    public static string EventWaveRewardsOverrideConfig => ReadFile(RemoteKeys.EventWaveRewardsOverrideConfig);
    public static bool ShiftEventRewards => Read(RemoteKeys.ShiftEventRewards);
    public static List<int> EventWaveMoneyRewards => Read(RemoteKeys.EventWaveMoneyRewards);
    public static List<int> EventWaveGearsRewards => Read(RemoteKeys.EventWaveGearsRewards);
    public static bool EventMoneyInsteadOfGearsRewards => Read(RemoteKeys.EventMoneyInsteadOfGearsRewards);
    public static bool EventShieldsActive => Read(RemoteKeys.EventShieldsActive);
    public static float EventSecondsBeforeCloseButton => Read(RemoteKeys.EventSecondsBeforeCloseButton);
    public static float BossSecondsBeforeCloseButton => Read(RemoteKeys.BossSecondsBeforeCloseButton);
    /// <summary>
    /// Inside this class the bare name means this string, not the Records class that parses it.
    /// That class keeps the first entry when an event name is repeated.
    /// </summary>
    public static string EventLevelsConfig => ReadFile(RemoteKeys.EventLevelsConfig);
    public static List<int> EventGearsLevels => Read(RemoteKeys.EventGearsLevels);
    public static int EventLevelsGearsReward => Read(RemoteKeys.EventLevelsGearsReward);
    public static int EventOverrideId => Read(RemoteKeys.EventOverrideId);
    public static string EventOverrideName => Read(RemoteKeys.EventOverrideName);
    public static string EventOverrideType => Read(RemoteKeys.EventOverrideType);
    public static string EventHelicopter => Read(RemoteKeys.EventHelicopter);
}
