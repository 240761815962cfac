using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    // The play layer: chunks, world and level first, then combat, then the meta game that pays out of it.
    private static void ComposePlay(GameContext context)
    {
        ComposeLevel(context);
        ComposeGameplay(context);
        ComposeMeta(context);
    }
}
