/*
 * Parses the event list in a private constructor, builds an EventStructure from each non-null
 * entry and files it under its exact, case-sensitive name. Callers reach it through Instance,
 * fetch an event with GetEventStructure and then query that result by wave and level. The Raw
 * classes receive the JSON, and EventLevel carries the values that EventStructure serves.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Config.Records;

/// <summary>The wave structure of each live event by name, from the remote "event_levels_config".</summary>
public sealed partial class EventLevelsConfig
{
    private readonly Dictionary<string, EventStructure> _eventStructures = new(StringComparer.Ordinal);

    public static EventLevelsConfig Instance => ConfigCaches.Get(static () => new EventLevelsConfig());

    private EventLevelsConfig()
    {
        var raw = JsonSetting.Parse(RemoteConfigWrapper.EventLevelsConfig, JsonSetting.Shipped(RemoteKeys.EventLevelsConfig),
            "EventLevelsConfig", JsonHelper.FromJson<RawEventStructure>, Array.Empty<RawEventStructure>);
        foreach (var structure in raw)
        {
            if (structure == null) continue;
            // A null name is filed under the empty string because a dictionary throws on a null
            // key; GetEventStructure maps its argument the same way.
            if (!_eventStructures.TryAdd(structure.name ?? "", new EventStructure(structure)))
                Log.Error($"EventLevelsConfig: event \"{structure.name}\" is listed twice; the first one is used");
        }
    }

    public IReadOnlyCollection<string> EventNames => _eventStructures.Keys;

    /// <summary>
    /// An unknown name is logged and gives null, so callers need a path for a missing event.
    /// </summary>
    public EventStructure? GetEventStructure(string eventName)
    {
        if (_eventStructures.TryGetValue(eventName ?? "", out var structure)) return structure;
        Log.Error("Not found event structure for event " + eventName);
        return null;
    }

    /// <summary>One event as written: its waves of levels.</summary>
    public sealed class RawEventStructure
    {
        public string name = "";
        public RawEventWave[] waves = [];
        public float difficulty = RemoteConfigWrapper.MovementSpeedDefault;
    }

    public sealed class RawEventWave
    {
        public RawEventLevel[] levels = [];
    }

    /// <summary>One event level: the chunk kinds it is built from and its camera speed.</summary>
    public sealed class RawEventLevel
    {
        public string[] chunks_type = [];
        /// <summary>
        /// The initializer runs for each new object, so a level written without a difficulty takes
        /// the default speed read during parsing and keeps it as long as this config is held.
        /// </summary>
        public float difficulty = RemoteConfigWrapper.MovementSpeedDefault;
    }

    public sealed class EventLevel(string[] chunksType, float difficulty)
    {
        public string[] ChunksType { get; } = chunksType;
        public float Difficulty { get; } = difficulty;
    }
}
