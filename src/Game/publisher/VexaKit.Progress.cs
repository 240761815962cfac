/*
 * Records the start and end of levels and chunks, and items gained or lost. A start call opens its
 * tag and queues a row; the completed and failed calls share LevelEnd or ChunkEnd, which close
 * that tag and queue the closing row. Item calls leave the tags alone. Level calls take extra as
 * finished text, whereas chunk and item calls serialise a dictionary.
 */
using System.Globalization;

namespace Chunkshot.Game.Publisher;

// Level, chunk and item records. Their data travels as JSON in the row's extra slot; levels and
// chunks also open and close the frame-rate tags "level" and "chunk".
public sealed partial class VexaKit
{
    public static void trackLevelStarted(string tag, int level, int score, string extra)
    {
        // Invariant formatting keeps the tag's value the same on every system, so level 7 is
        // always "7".
        Session.Tags.Start("level", level.ToString(CultureInfo.InvariantCulture));
        Queue(new("level_started", level, score, extra ?? "", tag: tag ?? ""));
    }

    public static void trackLevelCompleted(string tag, int level, int score, string extra, int eventParam1, string eventParam2) =>
        LevelEnd("level_completed", tag, level, score, extra, eventParam1, eventParam2);

    public static void trackLevelFailed(string tag, int level, int score, string extra, int eventParam1, string eventParam2) =>
        LevelEnd("level_failed", tag, level, score, extra, eventParam1, eventParam2);

    public static void trackChunkStarted(string name, int sequenceNumber, Dictionary<string, object?> customData)
    {
        // The value joins name and number, for example "cave|3"; a null name gives "|3".
        Session.Tags.Start("chunk", name + "|" + sequenceNumber.ToString(CultureInfo.InvariantCulture));
        Queue(new("chunk_started", sequenceNumber, extra: AnalyticsJson.Serialize(customData), tag: name ?? ""));
    }

    public static void trackChunkCompleted(Dictionary<string, object?> customData) => ChunkEnd("chunk_completed", customData);

    public static void trackChunkFailed(Dictionary<string, object?> customData) => ChunkEnd("chunk_failed", customData);

    /// <summary>
    /// The source is stored as its number in the second slot, so Ads is written as 2. Renumbering
    /// SourceType would change the meaning of recorded rows.
    /// </summary>
    public static void trackItem(string item, int ownedItems, SourceType sourceId, Dictionary<string, object?> customData) =>
        Queue(new("item_obtained", ownedItems, (int)sourceId, AnalyticsJson.Serialize(customData), tag: item ?? ""));

    public static void trackItemLoss(string item, int ownedItems, SourceType sourceId, Dictionary<string, object?> customData) =>
        Queue(new("item_lost", ownedItems, (int)sourceId, AnalyticsJson.Serialize(customData), tag: item ?? ""));

    /// <summary>
    /// Both outcomes fill the same slots as "level_started", plus a third number and extra2, so
    /// start and end rows can be compared slot by slot.
    /// </summary>
    private static void LevelEnd(string name, string tag, int level, int score, string extra, int eventParam1, string eventParam2)
    {
        Session.Tags.End("level");
        Queue(new(name, level, score, extra ?? "", eventParam1, extra2: eventParam2 ?? "", tag: tag ?? ""));
    }

    private static void ChunkEnd(string name, Dictionary<string, object?> customData)
    {
        // The tag is closed by its key alone, so the caller need not repeat the chunk's name or
        // number.
        Session.Tags.End("chunk");
        // The row holds only the event name and the JSON; anything that identifies the chunk has
        // to be in customData.
        Queue(new(name, extra: AnalyticsJson.Serialize(customData)));
    }
}
