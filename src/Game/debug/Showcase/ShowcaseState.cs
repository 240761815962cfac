using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Debug.Showcase;

/// <summary>The showcases' shared pieces of one game, made on first use.</summary>
public sealed class ShowcaseState
{
    public Mesh? Mark { get; set; }
}
