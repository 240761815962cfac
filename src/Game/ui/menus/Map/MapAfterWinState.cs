namespace Chunkshot.Game.UI.Screens;

/// <summary>The world map's after-win showing of one game: the level the last win led to, until the menu plays it.</summary>
public sealed class MapAfterWinState
{
    public int PendingLevel { get; set; }
}
