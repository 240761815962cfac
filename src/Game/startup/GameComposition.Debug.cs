/*
 * Registers the quit service declared beside the debug bot, after the other layers' parts have
 * run.
 */
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    private static void ComposeDebug(GameContext context)
    {
        context.Provide<Debug.Bot.IApplicationQuit>(new Debug.Bot.HostApplicationQuit());
    }
}
