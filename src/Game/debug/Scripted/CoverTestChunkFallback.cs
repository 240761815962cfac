using Chunkshot.Engine.Scene;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Debug.Scripted;

/// <summary>The code-built test street stands in for cover chunks that carry no playable cover data yet.</summary>
public sealed class CoverTestChunkFallback : ICoverChunkFallback
{
    public CoverPatternController? Build(Transform parent) => CoverTestChunk.Build(parent);
}
