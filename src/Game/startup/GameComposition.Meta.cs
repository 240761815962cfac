using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    private static void ComposeMeta(GameContext context)
    {
    }
}
