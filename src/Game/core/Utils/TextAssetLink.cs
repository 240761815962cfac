using Chunkshot.Engine.Assets;

namespace Chunkshot.Game.Core.Utils;

/// <summary>A text or byte file by path, e.g. a chunk file.</summary>
public sealed class TextAssetLink : ObjectLink<TextAsset>
{
    public TextAssetLink() { }

    public TextAssetLink(string path) : base(path) { }
}
