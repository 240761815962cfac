using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Gameplay;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Startup;

public static partial class GameComposition
{
    // The publisher layer plugs into what the core and configuration layers leave open for it.
    private static void ComposePublisher(GameContext context)
    {
        context.Provide<ICoreAnalytics>(new CoreAnalyticsReporter());
        context.Provide<IAnalyticsSources>(new PlayAnalyticsSources());
        RemoteConfigWrapper.Source = new VexaKitGameConfigSource();
        AppExceptionReporter.Sink = (eventName, tag, detail) => VexaKit.trackEvent(eventName, tag, detail);
        CombatNeighbours.PlayerShotMissed = LogAnalytics.PlayerShotMissed;
        CombatNeighbours.TntUsed = LogAnalytics.TntUsed;
    }
}
