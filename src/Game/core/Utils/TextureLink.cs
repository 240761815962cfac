using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Core.Utils;

/// <summary>A texture by path (textures are registered by their path when the content is built).</summary>
public sealed class TextureLink : ObjectLink<Texture>
{
    public TextureLink() { }

    public TextureLink(string path) : base(path) { }
}
