using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Puts another cover chunk in place of the one the level built (tools and tests); none keeps the built one.</summary>
public interface ICoverChunkReplacement
{
    CoverPatternController? Replace(GameObject chunk);
}
