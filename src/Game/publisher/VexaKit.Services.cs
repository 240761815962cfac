using Chunkshot.Engine.Logging;
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Publisher;

// Rate prompt, consent, support page and notifications.
public sealed partial class VexaKit
{
    public const string SupportPage = "https://support.vexakit.example/chunkshot";

    /// <summary>There is no browser hand-off on the local SDK: the page is named in the log.</summary>
    public static void OpenSupportPage() => Log.Info("VexaKit: support page " + SupportPage + " (not opened: the local SDK stays offline)");

    /// <summary>Once per installation: sets and saves the flag, sends "rate_app" for a rating other than 0, and returns true.</summary>
    public static bool showCustomRateAppPopup(int rate)
    {
        var storage = Storage.instance;
        if (storage.rateAppPopupWasShowed) return false;
        storage.rateAppPopupWasShowed = true;
        storage.Save();
        if (rate != 0) trackEvent("rate_app", rate, 0, "");
        return true;
    }

    public static bool? isGdprApplicable() => Session.Settings.GdprApplicable;

    public static void revokeGdprConsent()
    {
        trackEvent("gdpr_revoke_consent");
        ConsentWindow.Revoke();
    }

    /// <summary>Starts the permission and token request on the facade's object; logged only on a desktop.</summary>
    public static void RequestNotificationToken()
    {
        var s = Session;
        if (s.Instance == null)
        {
            Log.Warning("VexaKit: notifications asked for before start-up");
            return;
        }
        s.Instance.StartRoutine(s.Notifications.Request(Storage.instance.installId));
    }
}
