/*
 * Turns the game's event calls into AnalyticsRow values and passes them through Queue to the
 * session's analytics. The two number slots come first, then extra, extra2 and tag, and an
 * overload leaves the slots it lacks at their defaults. The Session getter creates the session on
 * first use, so a call does not depend on init having run. The other parts of VexaKit record their
 * events through the same Queue or trackEvent.
 */
using Chunkshot.Game.Publisher.Sdk;

namespace Chunkshot.Game.Publisher;

// Custom analytics events: each call queues one row with the slots its overload fills.
public sealed partial class VexaKit
{
    public static void trackEvent(string eventName) => Queue(new AnalyticsRow(eventName));

    /// <summary>
    /// A null parameter is stored as empty text, so the row never carries null from here.
    /// </summary>
    public static void trackEvent(string eventName, string eventParam) => Queue(new AnalyticsRow(eventName, extra: eventParam ?? ""));

    public static void trackEvent(string eventName, string eventParam, string eventParam2) =>
        Queue(new AnalyticsRow(eventName, extra: eventParam ?? "", extra2: eventParam2 ?? ""));

    public static void trackEvent(string eventName, int eventParam1, int eventParam2, string eventParam) =>
        Queue(new AnalyticsRow(eventName, eventParam1, eventParam2, eventParam ?? ""));

    /// <summary>
    /// Differs from the overload above by the type of the third argument: text here leaves the
    /// second number slot at its default.
    /// </summary>
    public static void trackEvent(string eventName, int eventParam1, string eventParam2, string eventParam3) =>
        Queue(new AnalyticsRow(eventName, eventParam1, extra: eventParam2 ?? "", extra2: eventParam3 ?? ""));

    /// <summary>
    /// extra2 is passed by name because another number slot sits between extra and extra2, the one
    /// LevelEnd fills.
    /// </summary>
    public static void trackEvent(string eventName, int eventParam1, int eventParam2, string eventParam3, string eventParam4) =>
        Queue(new AnalyticsRow(eventName, eventParam1, eventParam2, eventParam3 ?? "", extra2: eventParam4 ?? ""));

    public static void trackTagEvent(string eventName, string tag, int eventParam1, int eventParam2, string eventParam3, string eventParam4) =>
        Queue(new AnalyticsRow(eventName, eventParam1, eventParam2, eventParam3 ?? "", extra2: eventParam4 ?? "", tag: tag ?? ""));

    /// <summary>A chance to show an interstitial at the placement.</summary>
    public static void trackInterstitialOffer(string place) => Queue(new AnalyticsRow("interstitial_offer", extra: place));

    /// <summary>A rewarded button shown on screen for the placement.</summary>
    public static void trackRewardedOffer(string place) => Queue(new AnalyticsRow("rewarded_offer", extra: place));

    public static void trackScreen(string screen)
    {
        // Tells the tags about the new screen before the row is queued.
        Session.Tags.NoteScreen(screen);
        Queue(new AnalyticsRow("screen", extra: screen));
    }

    /// <summary>
    /// Joins both names into one slot: "shop" and "buy" give "shop:buy", while an empty screen
    /// gives just "buy".
    /// </summary>
    public static void trackClick(string screen, string element) =>
        Queue(new AnalyticsRow("click", extra: string.IsNullOrEmpty(screen) ? element : screen + ":" + element));

    public static void trackHardIncome(int amount, int total, string place) =>
        Queue(new AnalyticsRow("hard_income", amount, total, place ?? ""));

    /// <summary>
    /// The amount is stored with the sign the caller gave; only the event name marks it as
    /// spending.
    /// </summary>
    public static void trackHardOutcome(int amount, int total, string place) =>
        Queue(new AnalyticsRow("hard_outcome", amount, total, place ?? ""));

    /// <summary>Records how long the application took to load, in milliseconds of real time since start.</summary>
    public static void trackAplicationLoaded() =>
        Queue(new AnalyticsRow("application_loaded", (int)MathF.Round(RealSeconds * 1000f)));

    /// <summary>
    /// Without a running host there is no engine clock to read, so the value is 0.
    /// trackAplicationLoaded turns it into whole milliseconds: 3.4567 seconds become 3457.
    /// </summary>
    private static float RealSeconds => Engine.Core.EngineHost.Current != null ? Engine.Core.Time.RealtimeSinceStartup : 0f;

    private static void Queue(AnalyticsRow row) => Session.Analytics.Add(row);
}
