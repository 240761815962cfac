/*
 * Parses both reward settings in the constructor, each with its own shipped default, so a broken
 * text in one does not affect the other. WavesRewards hands out the default list and TryGetRewards
 * the list of one event type. TryGetRewards does not fall back to the default list itself; that
 * choice is left to the caller. Both return the stored arrays, so writing to one changes what
 * later callers see.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Records;

/// <summary>
/// Skin rewards per event wave: the default list ("event_wave_rewards_config") and per-event-type lists
/// ("event_wave_rewards_override_config").
/// </summary>
public sealed class EventWaveRewardConfigs
{
    private const string Place = "EventWaveRewardConfigs";
    private readonly EventWavesRewards[] _wavesRewards;
    private readonly Dictionary<string, EventWavesRewards[]> _rewardsByType = new(StringComparer.Ordinal);

    public static EventWaveRewardConfigs Instance => ConfigCaches.Get(static () => new EventWaveRewardConfigs());

    private EventWaveRewardConfigs()
    {
        _wavesRewards = JsonSetting.Parse(RemoteConfigWrapper.EventWaveRewardsConfig,
            JsonSetting.Shipped(RemoteKeys.EventWaveRewardsConfig), Place, JsonHelper.FromJson<EventWavesRewards>,
            Array.Empty<EventWavesRewards>);
        var byType = JsonSetting.Parse(RemoteConfigWrapper.EventWaveRewardsOverrideConfig,
            JsonSetting.Shipped(RemoteKeys.EventWaveRewardsOverrideConfig), Place, JsonHelper.FromJson<EventTypeRewards>,
            Array.Empty<EventTypeRewards>);
        foreach (var entry in byType)
        {
            if (entry == null) continue;
            // Null rewards are stored as an empty array, so the type still counts as listed.
            if (!_rewardsByType.TryAdd(entry.event_type ?? "", entry.rewards ?? []))
                Log.Error($"EventWaveRewardConfigs: event type \"{entry.event_type}\" is listed twice; the first one is used");
        }
    }

    public EventWavesRewards[] WavesRewards => _wavesRewards;

    /// <summary>
    /// Null means the type has no entry, while an empty array means it is listed without rewards. A
    /// null type is looked up as empty text.
    /// </summary>
    public EventWavesRewards[]? TryGetRewards(string eventType) =>
        _rewardsByType.TryGetValue(eventType ?? "", out var rewards) ? rewards : null;

    /// <summary>The skin ids rewarded for one wave.</summary>
    public sealed class EventWavesRewards
    {
        public int[] skins = [];
    }

    public sealed class EventTypeRewards
    {
        public string event_type = "";
        public EventWavesRewards[] rewards = [];
    }
}
