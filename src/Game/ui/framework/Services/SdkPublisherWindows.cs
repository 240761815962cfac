using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI;

/// <summary>The local SDK's ad overlay and consent window.</summary>
public sealed class SdkPublisherWindows : IPublisherWindows
{
    public bool Covering => VexaKit.Session.Ads.IsShowing || VexaKit.Session.Consent.IsOpen;
}
