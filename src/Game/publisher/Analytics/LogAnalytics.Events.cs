/*
 * Sends single custom events, screens, clicks, rewarded offers and item changes straight to
 * VexaKit. The methods neither read nor change the level state in S, so they need no started
 * level.
 */
using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Publisher;

// Named custom events, screens, clicks, rewarded slots and items.
public static partial class LogAnalytics
{
    public static void LogPushPopupShown() => VexaKit.trackEvent("push_popup_shown");

    public static void LogWorldChange(string newWorld, string prevWorld)
    {
        // The log line is written before the tracking call, so it is there even if tracking
        // throws.
        Log.Info($"LogWorldChange {newWorld} {prevWorld}");
        VexaKit.trackEvent("world_change", newWorld, prevWorld);
    }

    /// <summary>
    /// The tier is sent as a number: 1 for high, 0 otherwise.
    /// </summary>
    public static void LogPerformance(bool isHigh, string moment) => VexaKit.trackEvent("performance_config", isHigh ? 1 : 0, moment, "");

    /// <summary>
    /// The action is sent as its lower-cased member name, so renaming a member changes the reported
    /// value.
    /// </summary>
    public static void LogNotEnoughGearsPopup(int showsCount, bool isEventActive, NotEnoughGearsPopupActionType type) =>
        VexaKit.trackEvent("offer_popup", showsCount, isEventActive ? 1 : 0, type.ToString().ToLowerInvariant());

    public static void Screen(string name) => VexaKit.trackScreen(name);

    public static void LogClick(string screen, string element)
    {
        Log.Info($"trackClick {screen} {element}");
        VexaKit.trackClick(screen, element);
    }

    public static void SlotOnScreen(string slot) => VexaKit.trackRewardedOffer(slot);

    /// <summary>
    /// Sends one offer per list entry: a slot listed twice is reported twice, and an empty list
    /// sends nothing.
    /// </summary>
    public static void SlotOnScreen(List<string> slots)
    {
        foreach (var slot in slots) VexaKit.trackRewardedOffer(slot);
    }

    public static void ItemObtained(string name, string type, SourceType sourceType, int count, string screen) =>
        VexaKit.trackItem(name, count, sourceType, ItemData(type, screen));

    public static void ItemSkipped(string name, string type, SourceType sourceType, int count, string screen) =>
        VexaKit.trackItemLoss(name, count, sourceType, ItemData(type, screen));

    public static void ApplicationLoaded() => VexaKit.trackAplicationLoaded();

    /// <summary>
    /// The screen goes under the key "source", which is separate from the SourceType passed beside
    /// this dictionary.
    /// </summary>
    private static Dictionary<string, object?> ItemData(string type, string screen) => new() { ["type"] = type, ["source"] = screen };
}
