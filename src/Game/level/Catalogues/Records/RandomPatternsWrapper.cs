/*
 * Converts one named chunk group to and from its record form, keeping chunk order; reading back
 * turns a null name into "" and leaves out entries that name no chunk.
 */
namespace Chunkshot.Game.Level;

/// <summary>One group of the random catalogue's record.</summary>
public sealed class RandomPatternsWrapper
{
    public string Name = "";
    public List<SerializableLevelAssets> Levels = new();

    public RandomPatternsWrapper() { }

    public RandomPatternsWrapper(RandomPatternsData data)
    {
        Name = data.Name;
        Levels = SerializableLevelAssets.RecordsOf(data.Chunks);
    }

    public RandomPatternsData GetRandomPatternsData() => new(Name ?? "", SerializableLevelAssets.LinksOf(Levels));
}
