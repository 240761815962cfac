using Chunkshot.Game.Core.Clock;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    private static void ComposeCore(GameContext context)
    {
        context.Provide<IWallClock>(WallClockPin.ForNewContext());
    }
}
