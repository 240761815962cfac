using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level;

/// <summary>One named group of chunks of the random catalogue, e.g. "Entrances".</summary>
public sealed class RandomPatternsData
{
    public string Name = "";
    public TextAssetLink[] Chunks = [];

    public RandomPatternsData() { }

    public RandomPatternsData(string name, IEnumerable<TextAssetLink> chunks)
    {
        Name = name;
        Chunks = chunks.ToArray();
    }
}
