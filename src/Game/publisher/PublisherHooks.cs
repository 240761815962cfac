using Chunkshot.Game.Config;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Publisher;

/// <summary>Plugs the publisher layer into the seams the core and configuration layers leave for it.</summary>
public static class PublisherHooks
{
    public static void Connect()
    {
        RemoteConfigWrapper.Source = new VexaKitGameConfigSource();
        AppExceptionReporter.Sink = (eventName, tag, detail) => VexaKit.trackEvent(eventName, tag, detail);
        CoreAnalyticsHooks.WorldChanged = LogAnalytics.LogWorldChange;
        CoreAnalyticsHooks.LevelInit = LogAnalytics.Init;
        CoreAnalyticsHooks.LevelDeInit = LogAnalytics.DeInit;
    }
}
