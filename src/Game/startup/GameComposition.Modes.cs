using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Debug.Scripted;
using Chunkshot.Game.Level;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    // The cover mode serves the level's ILevelModes; boss and destroy-boss levels still start without a
    // controller, camera rig or cut-scene of their own.
    private static void ComposeModes(GameContext context)
    {
        // Block 10 of the chunk files: read and assembled by the cover mode.
        context.Provide<ICoverModeBlockFactory>(new CoverModeBlockFactory());
        context.Provide<ILevelModes>(new CoverLevelModes());
        // Until the cover chunks carry their cover data, a code-built street stands in for them.
        context.Provide<ICoverChunkFallback>(new CoverTestChunkFallback());
    }
}
