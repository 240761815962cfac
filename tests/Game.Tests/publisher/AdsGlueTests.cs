/*
 * Runs VexaKitWrapper against the SDK started with its ads set to none, instant or normal. Each ad
 * test starts a PublisherScope, asks for an ad, moves time on through scope.Host or taps the close
 * button, then checks the callbacks, the queued analytics rows, the log and the overlay. The last
 * tests cover the banner's place and size and the version text.
 */
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Tests.Publisher;

/// <summary>The ad rules of the wrapper over each way the local SDK can serve ads.</summary>
public class AdsGlueTests
{
    private const string Failed = VexaKitApp.AD_INTERSTITIAL_LEVEL_FAILED;
    private const string X3 = VexaKitApp.AD_VIDEO_WINSCREEN_X3;

    /// <summary>
    /// Hands over a scope that is already started with consent accepted; the calling test owns it
    /// and must dispose it.
    /// </summary>
    private static PublisherScope Started(string ads)
    {
        var scope = new PublisherScope(null, "--consent", "accept", "--ads", ads);
        scope.StartSdk();
        return scope;
    }

    [Fact]
    public void WithoutAdsAnInterstitialCallsBackAtOnceAndRewardedVideosNeverDo()
    {
        using var scope = Started("none");
        int closed = 0;
        // The return value says whether an ad was shown, while the callback runs either way, so a
        // game waiting for the close still goes on.
        Assert.False(VexaKitWrapper.ShowInterstitial(Failed, () => closed++));
        Assert.Equal(1, closed);
        Assert.False(VexaKitWrapper.ShowInterstitial(Failed));
        Assert.Equal(2, scope.Log.Messages.Count(m => m.Text == "Interstitial is not available"));

        // Nullable, so a callback that never ran stays distinct from one that reported false.
        bool? reward = null;
        Assert.False(VexaKitWrapper.CanShowRewarded(X3));
        VexaKitWrapper.ShowRewarded(X3, r => reward = r);
        scope.Host.RunSeconds(10f);
        Assert.Null(reward);
        Assert.Empty(scope.RowsNamed("interstitial_offer"));
        Assert.Empty(scope.RowsNamed("ad_impression"));
        Assert.False(VexaKit.Session.AdOverlay!.Banner.Visible);
        Assert.Empty(scope.Log.Errors);
    }

    [Fact]
    public void InstantAdsSucceedAtOnceAndShowNoOverlayOrBanner()
    {
        using var scope = Started("instant");
        int closed = 0;
        // In this mode the callback has already run when the call returns, so no time is advanced
        // anywhere in the test.
        Assert.True(VexaKitWrapper.ShowInterstitial(Failed, () => closed++));
        Assert.Equal(1, closed);
        Assert.Contains(scope.Log.Messages, m => m.Text == "Interstitial result True");
        Assert.Equal(Failed, Assert.Single(scope.RowsNamed("interstitial_offer")).extra);

        var rewards = new List<bool>();
        VexaKitWrapper.ShowRewarded(X3, rewards.Add);
        Assert.Equal(new[] { true }, rewards);
        Assert.False(VexaKit.Session.AdOverlay!.IsShowing);
        Assert.False(VexaKit.Session.AdOverlay.Banner.Visible);
    }

    [Fact]
    public void ARewardedVideoClosedBeforeItsCountdownEndsEarnsNothing()
    {
        using var scope = Started("normal");
        // In normal mode a rewarded video is not ready right after the start; 1.1 s later it is,
        // so the tests using this mode wait before asking for an ad.
        Assert.False(VexaKitWrapper.CanShowRewarded(X3));
        scope.Host.RunSeconds(1.1f);
        Assert.True(VexaKitWrapper.CanShowRewarded(X3));

        var rewards = new List<bool>();
        VexaKitWrapper.ShowRewarded(X3, rewards.Add);
        var overlay = VexaKit.Session.AdOverlay!;
        Assert.True(overlay.IsShowing);
        Assert.Equal("Reward in 5", overlay.Countdown.Value);
        // The game is silent while the ad covers it, and the volume must be back at 1 once the ad
        // closes.
        Assert.Equal(0f, Engine.Audio.Audio.Current.MasterVolume);
        scope.Host.RunSeconds(2f);
        Assert.Equal("Reward in 3", overlay.Countdown.Value);

        // Closed with 3 s left on the countdown: the callback still runs, but with false.
        scope.Tap(overlay.CloseButton);
        Assert.Equal(new[] { false }, rewards);
        Assert.False(overlay.IsShowing);
        Assert.Equal(1f, Engine.Audio.Audio.Current.MasterVolume);
        var impression = Assert.Single(scope.RowsNamed("ad_impression"));
        // The first number of the ad_impression row tells how the video ended: 0 here for an early
        // close, 1 in the next test for one watched through.
        Assert.Equal((0, X3, "rewarded"), (impression.param1, impression.extra, impression.extra2));
    }

    [Fact]
    public void ARewardedVideoWatchedToTheEndEarnsItsRewardOnce()
    {
        using var scope = Started("normal");
        scope.Host.RunSeconds(1.1f);
        var rewards = new List<bool>();
        VexaKitWrapper.ShowRewarded(X3, rewards.Add);
        // A video on screen makes another one unavailable.
        Assert.False(VexaKitWrapper.CanShowRewarded(X3));
        // Just over the 5 s countdown; the overlay then closes by itself, without a tap.
        scope.Host.RunSeconds(5.1f);
        Assert.Equal(new[] { true }, rewards);
        Assert.False(VexaKit.Session.AdOverlay!.IsShowing);
        Assert.Equal(1, Assert.Single(scope.RowsNamed("ad_impression")).param1);
        // Extra time after the end, so that a late second reward would show up.
        scope.Host.RunSeconds(3f);
        Assert.Single(rewards);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShownInterstitialLeavesItsCallbackToTheClose(bool closeEarly)
    {
        using var scope = Started("normal");
        scope.Host.RunSeconds(1.1f);
        int closed = 0;
        Assert.True(VexaKitWrapper.ShowInterstitial(Failed, () => closed++));
        // Unlike the instant mode, true here means only that the ad is on screen; the callback is
        // still to come.
        Assert.Equal(0, closed);
        Assert.Equal("Closes in 3", VexaKit.Session.AdOverlay!.Countdown.Value);
        if (closeEarly) scope.Tap(VexaKit.Session.AdOverlay.CloseButton);
        else scope.Host.RunSeconds(3.1f);
        Assert.Equal(1, closed);
        // After an early close this runs past the moment the 3 s countdown would have ended, so a
        // countdown left running would call back twice.
        scope.Host.RunSeconds(4f);
        Assert.Equal(1, closed);
        Assert.Single(scope.RowsNamed("interstitial_offer"));
    }

    [Fact]
    public void TheBannerIsAStripAtTheBottomWhileShown()
    {
        using var scope = Started("normal");
        var banner = VexaKit.Session.AdOverlay!.Banner;
        Assert.True(banner.Visible);
        scope.Host.RunFrames(1);
        var strip = banner.Strip.Rect.ScreenRect;
        Assert.Equal(0f, strip.Y, 1);
        Assert.Equal(Engine.Core.Screen.Width, strip.Width, 1);
        // The size the SDK reports must match the strip as laid out, to one decimal place.
        Assert.Equal(VexaKit.GetBackgroundBannerSize(), strip.Height, 1);

        VexaKitWrapper.HideBanner();
        Assert.False(banner.Visible);
        VexaKitWrapper.ShowBanner();
        Assert.True(banner.Visible);
        // Only messages ending in "Banner" are compared, and their order counts too.
        Assert.Equal(new[] { "HideBanner", "ShowBanner" }, scope.Log.Messages.Select(m => m.Text).Where(t => t.EndsWith("Banner")));
    }

    [Fact]
    public void TheBannerSizeIsUnknownBeforeStartUp()
    {
        // The SDK is not started here, so -1 stands for a size that is not known yet.
        using var scope = new PublisherScope();
        Assert.Equal(-1f, VexaKit.GetBackgroundBannerSize());
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(3, ".3")]
    public void TheVersionTextCarriesANonZeroSegment(int segment, string suffix)
    {
        using var scope = new PublisherScope(null, "--consent", "accept");
        scope.WriteSettings($"{{ \"segment\": {segment} }}");
        scope.StartSdk();
        string version = VexaKit._runtimeInfo.version;
        Assert.Matches(@"^\d+\.\d+\.\d+$", version);
        Assert.Equal(version + suffix, VexaKitWrapper.GetAppVersionWithABTest());
    }
}
