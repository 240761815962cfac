namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>One record of the remote live-event list, as far as the Events page reads it.</summary>
public sealed class DebugEventRecord
{
    public string id = "";
    public string name = "";
    public string event_type = "";
}
