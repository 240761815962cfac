/*
 * Tests the SDK's smaller services: the rating prompt, the push request, consent withdrawal and
 * the support page. Results are read from stored flags, the analytics file and the log. Where
 * something must happen once per installation, two scopes are opened one after the other on the
 * same folder, so that the second plays a relaunch.
 */
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Tests.Publisher;

public class SdkServicesTests
{
    [Fact]
    public void TheRatePromptRunsOncePerInstallationAndSendsOnlyARealRating()
    {
        using var folder = new TempFolder();
        using (var first = new PublisherScope(folder.Path))
        {
            // A rating of 0 still uses up the prompt: the call returns true and the flag is set,
            // but no row is written. The later 5 is then refused.
            Assert.True(VexaKit.showCustomRateAppPopup(0));
            Assert.True(Storage.instance.rateAppPopupWasShowed);
            Assert.False(VexaKit.showCustomRateAppPopup(5));
            Assert.Empty(first.RowsNamed("rate_app"));
        }
        // The first scope is disposed by now, so the flag can only have come back from the folder.
        using var second = new PublisherScope(folder.Path);
        Assert.True(Storage.instance.rateAppPopupWasShowed);
        Assert.False(VexaKit.showCustomRateAppPopup(4));
        Assert.Empty(second.RowsNamed("rate_app"));
    }

    [Fact]
    public void AFirstRatingIsSent()
    {
        using var scope = new PublisherScope();
        Assert.True(VexaKit.showCustomRateAppPopup(4));
        Assert.Equal(new AnalyticsRow("rate_app", 4), Assert.Single(scope.RowsNamed("rate_app")));
    }

    [Fact]
    public void ThePushRequestRunsEachTimeButIsReportedOncePerInstallation()
    {
        using var folder = new TempFolder();
        using (var first = new PublisherScope(folder.Path, "--consent", "accept"))
        {
            first.StartSdk();
            VexaKitWrapper.SendRequestNotification();
            VexaKitWrapper.SendRequestNotification();
            first.Host.RunFrames(2);
            Assert.Equal(2, VexaKit.Session.Notifications.RequestCount);
            Assert.True(Data.Session.IsRequestNotificationSend);
            Assert.Single(first.RowsNamed("push_popup_shown"));
            // Saves the store before the host goes, since the relaunch has to find that the
            // request was already reported.
            Engine.Storage.KeyValueStore.Save();
        }
        using var second = new PublisherScope(folder.Path, "--consent", "accept");
        second.StartSdk();
        VexaKitWrapper.SendRequestNotification();
        second.Host.RunFrames(2);
        // The request count starts again with each launch, so it is 1 here and not 3, while the
        // analytics file still holds a single row.
        Assert.Equal(1, VexaKit.Session.Notifications.RequestCount);
        Assert.Single(second.RowsNamed("push_popup_shown"));
    }

    [Fact]
    public void RevokingConsentIsReportedThenStored()
    {
        using var scope = new PublisherScope(null, "--consent", "accept");
        scope.StartSdk();
        Assert.True(ConsentWindow.StoredAnswer);
        Assert.True(VexaKit.isGdprApplicable());
        VexaKit.revokeGdprConsent();
        // The answer becomes false and not null, so the player counts as having declined, not as
        // never asked.
        Assert.False(ConsentWindow.StoredAnswer);
        Assert.Single(scope.RowsNamed("gdpr_revoke_consent"));
    }

    [Fact]
    public void TheSupportPageIsOnlyNamed()
    {
        using var scope = new PublisherScope();
        VexaKit.OpenSupportPage();
        Assert.Contains(scope.Log.Messages, m => m.Text.Contains(VexaKit.SupportPage));
    }
}
