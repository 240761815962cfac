using System.Text.Json;
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Meta.Events;

/// <summary>
/// Reads "event_data_config" into the schedule, sorted by start (equal starts keep their order). A text that is
/// not the stated form is logged and reported as "app_exception_custom" with "EventManager;JSON_Parsing",
/// and gives no events: the manager keeps working with an empty schedule.
/// </summary>
public static class EventListParser
{
    public const string Place = "EventManager";

    /// <param name="firstLaunch">the event clock at the player's first launch, for entries that start there</param>
    public static List<EventData> Parse(string json, int firstLaunch)
    {
        try
        {
            var raw = JsonHelper.FromJson<RawEventData?>(json);
            var list = new List<EventData>(raw.Length);
            foreach (var entry in raw)
            {
                if (entry == null) continue;
                if (string.IsNullOrEmpty(entry.id)) throw new FormatException("an event has no \"id\"");
                if (entry.duration_seconds < 0) throw new FormatException($"event \"{entry.id}\" has a negative duration");
                int start = entry.starts_at_first_launch ? firstLaunch : EventData.ParseStart(entry.start_date_time ?? "");
                list.Add(new EventData(entry.id, entry.event_type ?? "", entry.name ?? "", start, entry.duration_seconds) { MinLevel = Math.Max(0, entry.min_level) });
            }
            // OrderBy is stable: equal starts keep the list's order.
            return list.OrderBy(e => e.StartTimestamp).ToList();
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or NotSupportedException or ArgumentException)
        {
            Log.Exception(e, $"{Place}: cannot parse \"event_data_config\"; no live events this run");
            AppExceptionReporter.Report(Place, AppExceptionReporter.JsonParsing, e.Message);
            return [];
        }
    }
}
