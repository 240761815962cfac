using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Debug.Opening;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    private static void ComposeDebug(GameContext context)
    {
        context.Provide<IBackKeyOverlay>(new DebugMenusBackKey());
        context.Provide<Debug.Bot.IApplicationQuit>(new Debug.Bot.HostApplicationQuit());
    }
}
