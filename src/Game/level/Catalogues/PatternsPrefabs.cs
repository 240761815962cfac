using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level;

/// <summary>One chunk type of live-event levels: its name, whether it is a cover chunk, and its chunks.</summary>
public sealed class PatternsPrefabs
{
    public string _name = "";
    public bool _isCover;
    public TextAssetLink[] _prefabs = [];

    public PatternsPrefabs() { }

    public PatternsPrefabs(string name, bool isCover, IEnumerable<TextAssetLink> prefabs)
    {
        _name = name;
        _isCover = isCover;
        _prefabs = prefabs.ToArray();
    }

    public string Name => _name;
    public bool IsCover => _isCover;
    public TextAssetLink[] Prefabs => _prefabs;
}
