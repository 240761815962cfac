namespace Chunkshot.Game.UI;

/// <summary>The adverts the screens offer and show.</summary>
public interface IScreenAds
{
    /// <summary>A rewarded video is ready for the placement.</summary>
    bool CanShowRewarded(string place);

    /// <summary>Shows a rewarded video; the callback gets whether the reward was earned. Never called back when none is ready.</summary>
    void ShowRewarded(string place, Action<bool> closed);

    /// <summary>Shows an interstitial when one is ready; the callback (may be null) runs when it closes or at once.</summary>
    void ShowInterstitial(string place, Action? closed);

    void ShowBanner();

    void HideBanner();
}
