namespace Chunkshot.Game.Meta.Events;

/// <summary>One entry of "event_data_config" as written.</summary>
public sealed class RawEventData
{
    public string id = "";
    public string name = "";
    public string event_type = "";
    /// <summary>"yyyy-MM-dd HH:mm:ss", universal time.</summary>
    public string start_date_time = "";
    public int duration_seconds;
    /// <summary>The window opens at the player's first launch instead of <see cref="start_date_time"/> (the shipped welcome event).</summary>
    public bool starts_at_first_launch;
    /// <summary>The level from which this event starts; 0 leaves it to "event_min_level".</summary>
    public int min_level;
}
