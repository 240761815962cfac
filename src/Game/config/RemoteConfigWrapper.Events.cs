namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Live events.
    public static string EventDataConfig => GetConfigWithOtherFile(LocalConfig.event_data_config, RemoteConfig.event_data_config);
    public static int EventMinLevel => Active.event_min_level;
    public static int EventAnnounceStartLevel => Active.event_announce_start_level;
    public static int EnergyLimit => Active.energy_limit;
    public static int EventStartEnergy => Active.event_start_energy;
    public static int EventLevelEnergyCost => Active.event_level_energy_cost;
    public static int EventFreeEnergyCount => Active.event_free_energy_count;
    public static string EventWaveRewardsConfig => GetConfigWithOtherFile(LocalConfig.event_wave_rewards_config, RemoteConfig.event_wave_rewards_config);
    public static string EventWaveRewardsOverrideConfig => GetConfigWithOtherFile(LocalConfig.event_wave_rewards_override_config, RemoteConfig.event_wave_rewards_override_config);
    public static bool ShiftEventRewards => Active.shift_event_rewards != 0;
    public static List<int> EventWaveMoneyRewards => RemoteListParser.NonEmptyIntList(Active.event_wave_money_rewards, "event_wave_money_rewards");
    public static List<int> EventWaveGearsRewards => RemoteListParser.NonEmptyIntList(Active.event_wave_gears_rewards, "event_wave_gears_rewards");
    public static bool EventMoneyInsteadOfGearsRewards => Active.event_money_instead_gears_rewards != 0;
    public static bool EventShieldsActive => Active.event_shields_active != 0;
    public static float EventSecondsBeforeCloseButton => Active.event_seconds_before_close_button;
    public static float BossSecondsBeforeCloseButton => Active.boss_seconds_before_close_button;
    public static string EventLevelsConfig => GetConfigWithOtherFile(LocalConfig.event_levels_config, RemoteConfig.event_levels_config);
    public static List<int> EventGearsLevels => RemoteListParser.NonEmptyIntList(Active.event_gears_levels, "event_gears_levels");
    public static int EventLevelsGearsReward => Active.event_level_gears_reward;
    public static int EventOverrideId => Active.event_override_id;
    public static string EventOverrideName => Active.event_override_name;
    public static string EventOverrideType => Active.event_override_type;
    public static string EventHelicopter => Active.event_helicopter;
}
