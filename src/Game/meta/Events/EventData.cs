using System.Globalization;

namespace Chunkshot.Game.Meta.Events;

/// <summary>One scheduled live event: its identity, level structure name, type and time window (start inclusive, end exclusive).</summary>
public sealed class EventData
{
    public const string StartFormat = "yyyy-MM-dd HH:mm:ss";
    public const string DefaultName = "vanilla_default";

    public EventData(string id, string eventType, string name, int startTimestamp, int durationInSeconds)
    {
        Id = id;
        Name = name;
        EventType = eventType;
        StartTimestamp = startTimestamp;
        DurationInSeconds = durationInSeconds;
    }

    public EventData(string id, string eventType, int startTimestamp, int durationInSeconds)
        : this(id, eventType, DefaultName, startTimestamp, durationInSeconds) { }

    public string Id { get; }
    public string Name { get; }
    public string EventType { get; }
    public int StartTimestamp { get; }
    public int DurationInSeconds { get; }

    /// <summary>The level from which this event starts; 0 for the remote "event_min_level".</summary>
    public int MinLevel { get; init; }

    /// <summary>Saturates rather than wrapping for a window reaching past the 32-bit clock.</summary>
    public int EndTimestamp => (int)Math.Min(int.MaxValue, (long)StartTimestamp + DurationInSeconds);

    public string GetName() => Name;

    public string GetEventType() => EventType;

    public bool IsTimestampInEventBounds(int t) => t >= StartTimestamp && t < EndTimestamp;

    /// <summary>Whole seconds since 1970 of a start text in <see cref="StartFormat"/>, read as universal time; throws a FormatException otherwise.</summary>
    public static int ParseStart(string text)
    {
        var moment = DateTime.ParseExact(text, StartFormat, CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);
        long seconds = (long)(moment - DateTime.UnixEpoch).TotalSeconds;
        if (seconds is < 0 or > int.MaxValue) throw new FormatException($"start \"{text}\" lies outside the event clock");
        return (int)seconds;
    }
}
