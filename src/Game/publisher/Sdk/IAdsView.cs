namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>What draws the local ads: the full-screen overlay and the banner strip.</summary>
public interface IAdsView
{
    /// <summary>Opens the overlay; its close button calls <paramref name="close"/>.</summary>
    void ShowAd(AdKind kind, string place, float seconds, Action close);

    /// <summary>Once per frame while the overlay is open: real seconds left on the countdown.</summary>
    void SetRemaining(float seconds);

    void HideAd();

    /// <summary>Shows or hides the banner strip, <paramref name="height"/> pixels tall at the bottom of the screen.</summary>
    void SetBanner(bool visible, float height);
}
