using Chunkshot.Game.Core.Context;
using Chunkshot.Game.UI;

namespace Chunkshot.Game.Tests.UI;

/// <summary>Adverts that are ready where the test says, recorded instead of shown; a video waits for the test to close it.</summary>
internal sealed class RecordedAds : IScreenAds
{
    /// <summary>Placements that may show a video; empty means no video is ready anywhere.</summary>
    public HashSet<string> ReadyPlacements { get; } = new();
    /// <summary>Every placement is ready, whatever the set holds.</summary>
    public bool AllReady { get; set; }
    public List<string> Calls { get; }
    /// <summary>When set, an interstitial stays up until the test closes it from <see cref="Interstitials"/>.</summary>
    public bool HoldInterstitials { get; set; }
    /// <summary>The close callbacks of held interstitials, in request order.</summary>
    public List<Action> Interstitials { get; } = new();
    /// <summary>The pending video callbacks, in request order.</summary>
    public List<(string Place, Action<bool> Closed)> Videos { get; } = new();

    public RecordedAds(List<string>? calls = null) => Calls = calls ?? new List<string>();

    /// <summary>Provides a fresh one on the current host's context.</summary>
    public static RecordedAds Install(List<string>? calls = null)
    {
        var ads = new RecordedAds(calls);
        GameContext.Current.Provide<IScreenAds>(ads);
        return ads;
    }

    public bool CanShowRewarded(string place) => AllReady || ReadyPlacements.Contains(place);

    public void ShowRewarded(string place, Action<bool> closed)
    {
        if (!CanShowRewarded(place)) return;
        Calls.Add("video " + place);
        Videos.Add((place, closed));
    }

    public void ShowInterstitial(string place, Action? closed)
    {
        Calls.Add("interstitial " + place);
        if (!HoldInterstitials) closed?.Invoke();
        else if (closed != null) Interstitials.Add(closed);
    }

    public void ShowBanner() => Calls.Add("banner shown");

    public void HideBanner() => Calls.Add("banner hidden");
}
