using Chunkshot.Game.Level;

namespace Chunkshot.Game.Debug.Menu.Content;

/// <summary>What the cover level picker keeps for a game: its shared option list and the cover levels asset.</summary>
public sealed class DDMUtilsState
{
    public readonly List<string> LevelOptions = [];
    public bool ConfigLoaded;
    public CoverLevelConfig? LevelConfig;
}
