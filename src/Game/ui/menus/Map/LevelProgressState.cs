namespace Chunkshot.Game.UI.Screens;

/// <summary>The level progress screen's state of one game.</summary>
public sealed class LevelProgressState
{
    /// <summary>The progress was asked for from the main menu (markers idle rather than animate in).</summary>
    public bool FromMainScreen { get; set; }

    /// <summary>Markers are on screen.</summary>
    public bool IsShowed { get; set; }
}
