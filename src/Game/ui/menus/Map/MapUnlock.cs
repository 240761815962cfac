namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// When the menu's map entry opens: from the first level of stage 2, where the map begins and where its
/// first showing says "map unlocked". Before it no district stands for the player's stage.
/// </summary>
public static class MapUnlock
{
    public static bool IsOpen(int currentLevel, int levelsOnStage) => currentLevel > Math.Max(1, levelsOnStage);
}
