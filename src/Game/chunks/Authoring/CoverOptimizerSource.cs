namespace Chunkshot.Game.Chunks.Authoring;

/// <summary>The chunk parts the level's camera never sees: their renderers are hidden when the level starts.</summary>
public sealed class CoverOptimizerSource
{
    public string[] Hide = [];
}
