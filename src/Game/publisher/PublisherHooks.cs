using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Publisher;

/// <summary>Plugs the publisher layer into the seams the core and configuration layers leave for it.</summary>
public static class PublisherHooks
{
    public static void Connect()
    {
        RemoteConfigWrapper.Source = new VexaKitGameConfigSource();
        GameContext.Current.Provide<IAppExceptionSink>(new AnalyticsExceptionSink());
        CoreAnalyticsHooks.WorldChanged = LogAnalytics.LogWorldChange;
        CoreAnalyticsHooks.LevelInit = LogAnalytics.Init;
        CoreAnalyticsHooks.LevelDeInit = LogAnalytics.DeInit;
        CombatNeighbours.PlayerShotMissed = LogAnalytics.PlayerShotMissed;
        CombatNeighbours.TntUsed = LogAnalytics.TntUsed;
    }
}
