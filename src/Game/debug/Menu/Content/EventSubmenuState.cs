namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>The Events page's choices and lists, kept for the game's life; each build of the page resets the choices.</summary>
public sealed class EventSubmenuState
{
    public readonly List<string> EventNames = ["robot", "alien", "zombie", "cockroach", "neon"];
    public readonly List<string> LevelTypes = ["cover", "vanilla", "mix"];
    public readonly List<string> SizeTypes = ["", "short"];
    public readonly List<DebugEventRecord> EventIds = [];
    public readonly List<string> CoverLevelsIndex = [];
    public string EventType = "";
    public string LevelType = "";
    public string SizeType = "";
}
