/*
 * Converts the event catalogue to and from its JSON record, leaving each group's conversion to
 * SerializablePatternsPrefabs.
 */
namespace Chunkshot.Game.Level;

// The event catalogue's remote JSON record: {"id", "EventLevels": [{"Name", "IsCover", "Prefabs"}]}.
public sealed partial class EventPatternsConfig
{
    public sealed class EventPatternsConfigData
    {
        public int id;
        public List<SerializablePatternsPrefabs> EventLevels = new();

        public EventPatternsConfigData() { }

        public EventPatternsConfigData(PatternsPrefabs[] groups) =>
            EventLevels = groups.Select(g => new SerializablePatternsPrefabs(g)).ToList();

        /// <summary>
        /// JSON can hold null for the list or an entry: a null list gives an empty array, and
        /// OfType drops null entries.
        /// </summary>
        public PatternsPrefabs[] GetPatternPrefabs() =>
            (EventLevels ?? []).OfType<SerializablePatternsPrefabs>().Select(g => g.GetPatternPrefabs()).ToArray();
    }
}
