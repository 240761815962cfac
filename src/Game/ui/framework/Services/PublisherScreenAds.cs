/*
 * Forwards each advert request unchanged to the static VexaKitWrapper and keeps no state, so
 * readiness, callbacks and the banner are settled there while callers need only know IScreenAds.
 */
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI;

/// <summary>The screens' adverts through the publisher's facade.</summary>
public sealed class PublisherScreenAds : IScreenAds
{
    public bool CanShowRewarded(string place) => VexaKitWrapper.CanShowRewarded(place);

    public void ShowRewarded(string place, Action<bool> closed) => VexaKitWrapper.ShowRewarded(place, closed);

    public void ShowInterstitial(string place, Action? closed) => VexaKitWrapper.ShowInterstitial(place, closed);

    public void ShowBanner() => VexaKitWrapper.ShowBanner();

    public void HideBanner() => VexaKitWrapper.HideBanner();
}
