using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Debug.Bot;
using Chunkshot.Game.Level;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    // Level assembly reaches the screens and the bot, which sit above it, through these. ILevelOffers comes
    // with the live events (event poller, energy spheres); its booster and gears offers pass.
    private static void ComposeLevel(GameContext context)
    {
        context.Provide<ILevelReports>(new PublisherLevelReports());
        context.Provide<ILevelScreens>(new UiLevelScreens());
        context.Provide<ILevelAutoplay>(new BotLevelAutoplay());
    }
}
