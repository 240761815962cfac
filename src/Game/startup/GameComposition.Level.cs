using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Debug.Bot;
using Chunkshot.Game.Level;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    // Level assembly reaches the screens and the bot, which sit above it, through these; the meta game
    // serves the booster offer, the live events the event poller and energy spheres.
    private static void ComposeLevel(GameContext context)
    {
        context.Provide<ILevelReports>(new PublisherLevelReports());
        context.Provide<ILevelScreens>(new UiLevelScreens());
        context.Provide<ILevelAutoplay>(new BotLevelAutoplay());
        context.Provide<ILevelOffers>(new CombinedLevelOffers(new BoosterLevelOffers(), new EventLevelOffers(static (at, forward, right) =>
            World.EnergySpheres.EnergySphereGenerator.TryGenerate(at, forward, right)?.GameObject)));
    }
}
