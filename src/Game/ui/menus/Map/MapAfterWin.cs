using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// Who plays the map's after-win scenarios: the win screen notes the level its win led to, and the next main
/// menu opens the map on it when the win unlocked the map or completed a district or a world. A plain level's
/// win shows nothing, so most menus open at once.
/// </summary>
public static class MapAfterWin
{
    private static MapAfterWinState S => GameContext.Current.State<MapAfterWinState>();

    /// <summary>The win screen calls it with the current level (the one after the level just won).</summary>
    public static void NoteWin(int currentLevel) => S.PendingLevel = currentLevel;

    /// <summary>The scenario due on the menu now, if the noted win deserves one.</summary>
    public static MapScenarioChoice? Due(int currentLevel, int levelsOnStage)
    {
        if (S.PendingLevel != currentLevel || !MapUnlock.IsOpen(currentLevel, levelsOnStage)) return null;
        var choice = MapScenarioChoice.AfterWin(currentLevel, levelsOnStage);
        return choice.Scenario == MapScenario.SimpleLevel ? null : choice;
    }

    /// <summary>Opens the map over the menu with the due scenario; the note is spent either way.</summary>
    public static MapHomeScreen? ShowIfDue(ScreenManager manager)
    {
        var due = Due(Var.CurrentLevel, RemoteConfigWrapper.LevelsOnStage);
        S.PendingLevel = 0;
        if (due is not { } choice || !manager.HasTemplate(UIScreens.MapHomeScreen)) return null;
        var map = manager.Show(UIScreens.MapHomeScreen) as MapHomeScreen;
        map?.PlayAfterWin(choice);
        return map;
    }
}
