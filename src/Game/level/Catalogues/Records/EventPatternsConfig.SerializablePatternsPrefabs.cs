/*
 * Converts one event group to and from its record form, with SerializableLevelAssets translating
 * between links and chunk names.
 */
namespace Chunkshot.Game.Level;

// One chunk type of the event record.
public sealed partial class EventPatternsConfig
{
    public sealed class SerializablePatternsPrefabs
    {
        public string Name = "";
        public bool IsCover;
        public List<SerializableLevelAssets> Prefabs = new();

        public SerializablePatternsPrefabs() { }

        public SerializablePatternsPrefabs(PatternsPrefabs group)
        {
            Name = group.Name;
            IsCover = group.IsCover;
            Prefabs = SerializableLevelAssets.RecordsOf(group.Prefabs);
        }

        /// <summary>
        /// An explicit JSON null overrides the field's initial value, hence the fallback name;
        /// LinksOf accepts a null list.
        /// </summary>
        public PatternsPrefabs GetPatternPrefabs() => new(Name ?? "", IsCover, SerializableLevelAssets.LinksOf(Prefabs));
    }
}
