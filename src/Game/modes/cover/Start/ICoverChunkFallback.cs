using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Builds a playable stand-in for a cover chunk that cannot be played (no hostage, finish or cover data).</summary>
public interface ICoverChunkFallback
{
    CoverPatternController? Build(Transform parent);
}
