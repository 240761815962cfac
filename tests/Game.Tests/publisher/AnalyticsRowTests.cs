/*
 * Checks the rows that analytics calls put in the SDK's queue. Calls pairs each call with its
 * whole expected row, and ACallQueuesItsRow runs it in a freshly started PublisherScope and looks
 * for the row in the scope, the session's queue and the log. The remaining tests cover rows that
 * need more than one call: a changed world, a level with a chunk inside it, and a row written out
 * and read back.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.Publisher.Sdk;
using static Chunkshot.Game.Publisher.LogAnalytics;

namespace Chunkshot.Game.Tests.Publisher;

/// <summary>Each call queues exactly one row with the slots its event fills; the file and the log both carry it.</summary>
public class AnalyticsRowTests
{
    /// <summary>
    /// A label for failures, the call, and the row it must queue. Slots not named in a row keep
    /// their defaults and are compared too, so a call that fills an extra slot fails. Flags become
    /// 1 or 0, a click joins screen and button as "main:play", and item calls put the item in the
    /// tag and its type and source into JSON.
    /// </summary>
    public static TheoryData<string, Action, AnalyticsRow> Calls => new()
    {
        { "name only", () => VexaKit.trackEvent("tutorial_done"), new("tutorial_done") },
        { "text", () => VexaKit.trackEvent("e", "a"), new("e", extra: "a") },
        { "two texts", () => VexaKit.trackEvent("e", "a", "b"), new("e", extra: "a", extra2: "b") },
        { "int int text", () => VexaKit.trackEvent("e", 1, 2, "a"), new("e", 1, 2, "a") },
        { "int text text", () => VexaKit.trackEvent("e", 1, "a", "b"), new("e", 1, extra: "a", extra2: "b") },
        { "int int text text", () => VexaKit.trackEvent("e", 1, 2, "a", "b"), new("e", 1, 2, "a", extra2: "b") },
        { "tag event", () => VexaKit.trackTagEvent("e", "t", 1, 2, "a", "b"), new("e", 1, 2, "a", extra2: "b", tag: "t") },
        { "click without screen", () => VexaKit.trackClick("", "play"), new("click", extra: "play") },
        { "click on a screen", () => VexaKit.trackClick("main", "play"), new("click", extra: "main:play") },
        { "LogClick", () => LogClick("settings", "sound"), new("click", extra: "settings:sound") },
        { "screen", () => LogAnalytics.Screen("WinScreen"), new("screen", extra: "WinScreen") },
        { "slot", () => SlotOnScreen("ad_rewarded_winscreen_x3"), new("rewarded_offer", extra: "ad_rewarded_winscreen_x3") },
        { "interstitial offer", () => VexaKit.trackInterstitialOffer("ad_interstitial_level_failed"), new("interstitial_offer", extra: "ad_interstitial_level_failed") },
        { "hard income", () => VexaKit.trackHardIncome(30, 130, "level_mult"), new("hard_income", 30, 130, "level_mult") },
        { "hard outcome", () => VexaKit.trackHardOutcome(20, 110, "shop"), new("hard_outcome", 20, 110, "shop") },
        { "performance", () => LogPerformance(true, "start"), new("performance_config", 1, extra: "start") },
        { "performance low", () => LogPerformance(false, "change"), new("performance_config", 0, extra: "change") },
        { "push popup", LogPushPopupShown, new("push_popup_shown") },
        { "world change", () => LogWorldChange("city", "desert"), new("world_change", extra: "city", extra2: "desert") },
        { "offer popup", () => LogNotEnoughGearsPopup(3, true, NotEnoughGearsPopupActionType.Skip), new("offer_popup", 3, 1, "skip") },
        { "offer popup show", () => LogNotEnoughGearsPopup(1, false, NotEnoughGearsPopupActionType.Show), new("offer_popup", 1, 0, "show") },
        { "item", () => ItemObtained("shotgun", "weapon", SourceType.Ads, 2, "win_screen"),
            new("item_obtained", 2, 2, "{\"type\":\"weapon\",\"source\":\"win_screen\"}", tag: "shotgun") },
        { "item skipped", () => ItemSkipped("cap", "character", SourceType.Free, 0, "chest"),
            new("item_lost", 0, 1, "{\"type\":\"character\",\"source\":\"chest\"}", tag: "cap") },
        { "revoke consent", VexaKit.revokeGdprConsent, new("gdpr_revoke_consent") },
        { "config failure", () => AppExceptionReporter.Report("BossLevelsConfig", "JSON_Parsing", "bad token"),
            new("app_exception_custom", extra: "BossLevelsConfig;JSON_Parsing", extra2: "bad token") },
    };

    [Theory]
    [MemberData(nameof(Calls))]
    public void ACallQueuesItsRow(string what, Action call, AnalyticsRow expected)
    {
        using var scope = new PublisherScope(null, "--consent", "accept");
        scope.StartSdk();
        // Rows may already be queued by the start, so only those added after this count belong to
        // the call.
        int before = scope.Rows.Count;
        call();
        // An ad_impression row is left out, since it is not the result of any call in the table.
        var rows = scope.Rows.Skip(before).Where(r => r.name != "ad_impression").ToList();
        // Exactly one row: a call that queues nothing and one that queues twice both fail here,
        // under the label of the case.
        Assert.True(rows.Count == 1, what);
        Assert.Equal(expected, rows[0]);
        Assert.Equal(expected, VexaKit.Session.Analytics.Rows[^1]);
        // The log line holds the row as JSON with the name as its first key; only that beginning
        // is compared.
        Assert.Contains(scope.Log.Messages, m => m.Text.StartsWith("Analytics {\"name\":\"" + expected.name + "\"", StringComparison.Ordinal));
    }

    [Fact]
    public void TheStoredWorldReportsItsChangeOnceTheHooksAreIn()
    {
        using var scope = new PublisherScope(null, "--consent", "accept");
        scope.StartSdk();
        // Setting the world is enough to queue a row, with no logging call in the test. The row
        // carries the new world first and the one it replaces second, so the second change reads
        // desert, night_city.
        Var.CurrentWorld = "night_city";
        Var.CurrentWorld = "desert";
        var rows = scope.RowsNamed("world_change");
        Assert.Equal(2, rows.Count);
        // Only the second row is compared, because the old world in the first one is whatever was
        // stored before the test.
        Assert.Equal(("desert", "night_city"), (rows[1].extra, rows[1].extra2));
        Assert.Contains(scope.Log.Messages, m => m.Text == "LogWorldChange desert night_city");
    }

    [Fact]
    public void LevelAndChunkRecordsCarryTheirDataAndTimeTheirFrameRate()
    {
        using var scope = new PublisherScope(null, "--consent", "accept");
        scope.StartSdk();
        VexaKit.trackLevelStarted("classic_7", 10, 1, "{\"a\":1}");
        // The chunk's name goes to the tag, its number to the first slot and the dictionary to
        // JSON in the order given; a null value, as in the completion below, is written as JSON
        // null.
        VexaKit.trackChunkStarted("tower_a", 3, new() { ["difficulty"] = "easy", ["enemies"] = 4 });
        // Frames have to pass between start and end for the frame-rate records checked at the
        // bottom to cover something.
        scope.Host.RunFrames(30);
        VexaKit.trackChunkCompleted(new() { ["fail_reason"] = null });
        VexaKit.trackLevelFailed("classic_7", 10, 12, "{\"b\":2}", 1, "");

        // Keeps only the level and chunk rows, so the indexes below follow the order of the four
        // calls.
        var rows = scope.Rows.Where(r => r.name.Contains("level") || r.name.Contains("chunk")).ToList();
        Assert.Equal(new AnalyticsRow("level_started", 10, 1, "{\"a\":1}", tag: "classic_7"), rows[0]);
        Assert.Equal(new AnalyticsRow("chunk_started", 3, extra: "{\"difficulty\":\"easy\",\"enemies\":4}", tag: "tower_a"), rows[1]);
        Assert.Equal(new AnalyticsRow("chunk_completed", extra: "{\"fail_reason\":null}"), rows[2]);
        Assert.Equal(new AnalyticsRow("level_failed", 10, 12, "{\"b\":2}", 1, tag: "classic_7"), rows[3]);
        // The chunk's record is labelled with name and number, the level's with the number alone.
        // The measured figures after the colon vary from run to run and are not compared.
        Assert.Contains(scope.Log.Messages, m => m.Text.StartsWith("Frame-rate tag chunk tower_a|3: ", StringComparison.Ordinal));
        Assert.Contains(scope.Log.Messages, m => m.Text.StartsWith("Frame-rate tag level 10: ", StringComparison.Ordinal));
    }

    [Fact]
    public void RowsReadBackFromTheFileAsTheyWereWritten()
    {
        using var scope = new PublisherScope();
        // Values that are hard to store: a negative number, the largest int, quotes, angle
        // brackets, a line break and a semicolon.
        var tricky = new AnalyticsRow("e", -5, int.MaxValue, "quote \" and <sprite index=1>", 7, 8, "line\nbreak", "tag;x");
        VexaKit.Session.Analytics.Add(tricky);
        Assert.Equal(tricky, Assert.Single(scope.Rows));
        // The file holds one row per line, so the line break inside the value must be escaped;
        // written raw, it would split the row in two.
        Assert.Single(File.ReadAllLines(AnalyticsQueue.DefaultPath));
    }
}
