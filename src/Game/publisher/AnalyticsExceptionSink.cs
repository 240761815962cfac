using Chunkshot.Game.Config;

namespace Chunkshot.Game.Publisher;

/// <summary>Sends configuration failure reports as analytics events.</summary>
public sealed class AnalyticsExceptionSink : IAppExceptionSink
{
    public void Send(string eventName, string tag, string detail) => VexaKit.trackEvent(eventName, tag, detail);
}
