using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Core.Utils;

/// <summary>A material by path (materials are registered by their path when the content is built).</summary>
public sealed class MaterialLink : ObjectLink<Material>
{
    public MaterialLink() { }

    public MaterialLink(string path) : base(path) { }
}
