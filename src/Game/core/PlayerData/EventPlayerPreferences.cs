/*
 * Each property is a direct view of one stored value, read and written through the inherited store
 * under the constant key of the same name. The setters touch only their own key, so a caller that
 * moves progress on must write the wave, the level and the animation flag separately.
 */
namespace Chunkshot.Game.Core.PlayerData;

/// <summary>Live-event progress: the wave and level reached, and the remote event override.</summary>
public sealed class EventPlayerPreferences : PreferenceStore
{
    /// <summary>
    /// The keys are spelled out in full because they name saved data; a changed string would no
    /// longer find the value stored before.
    /// </summary>
    public const string CurrentWaveKey = "EventPlayerPreferences.CurrentWave";
    public const string CurrentLevelInWaveKey = "EventPlayerPreferences.CurrentLevelInWave";
    public const string CurrentLevelAnimationShownKey = "EventPlayerPreferences.CurrentLevelAnimationShown";
    public const string OverrideEventIdKey = "EventPlayerPreferences.OverrideEventId";
    public const string IsNeedOverrideEventKey = "EventPlayerPreferences.IsNeedOverrideEvent";
    public const string ServerOverrideIdKey = "EventPlayerPreferences.ServerOverrideId";

    /// <summary>1-based once the event has started, 0 before.</summary>
    public int CurrentWave { get => GetInt(CurrentWaveKey); set => SetInt(CurrentWaveKey, value); }

    /// <summary>1-based once the event has started, 0 before.</summary>
    public int CurrentLevelInWave { get => GetInt(CurrentLevelInWaveKey); set => SetInt(CurrentLevelInWaveKey, value); }

    /// <summary>
    /// Writing a new wave or level does not reset this flag.
    /// </summary>
    public bool CurrentLevelAnimationShown { get => GetBool(CurrentLevelAnimationShownKey); set => SetBool(CurrentLevelAnimationShownKey, value); }
    public string OverrideEventId { get => GetString(OverrideEventIdKey); set => SetString(OverrideEventIdKey, value); }
    /// <summary>
    /// Storing an OverrideEventId does not raise this flag; the two are written separately.
    /// </summary>
    public bool IsNeedOverrideEvent { get => GetBool(IsNeedOverrideEventKey); set => SetBool(IsNeedOverrideEventKey, value); }
    public int ServerOverrideId { get => GetInt(ServerOverrideIdKey); set => SetInt(ServerOverrideIdKey, value); }
}
