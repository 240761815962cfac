using Chunkshot.Engine.Assets;
using Chunkshot.Game.Level.Picking;

namespace Chunkshot.Game.Level;

/// <summary>A test catalogue: one of its chunks, drawn once, repeated for every floor.</summary>
public sealed class AnyOfPatternsConfig : PatternsConfig
{
    public TextAsset[] _prefabs = [];
    public string _path = "";

    public TextAsset[] Prefabs => _prefabs;

    public override string Path => _path;

    public override List<TextAsset?> Accept(GetPrefabsListVisitor visitor) => visitor.Visit(this);
}
