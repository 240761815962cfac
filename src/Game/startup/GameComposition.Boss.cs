using Chunkshot.Game.Chunks.ChunkSaveSystem;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Modes.Boss;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    // Blocks 11 and 17 of the chunk files are read and assembled by the boss mode.
    private static void ComposeBossMode(GameContext context)
    {
        context.Provide<IBossModeBlockFactory>(new BossModeBlockFactory());
        context.Provide<Chunks.Authoring.IBossSourceBuilder>(new BossSourceBuilder());
        context.Provide<IBossLevelScreens>(new UI.UiBossLevelScreens());
    }
}
