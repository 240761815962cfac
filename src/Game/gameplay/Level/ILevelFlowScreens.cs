namespace Chunkshot.Game.Gameplay.Level;

/// <summary>The screens the level flow opens and closes: the pause, the game's HUD, the level bar and the lose screen.</summary>
public interface ILevelFlowScreens
{
    /// <summary>Opens the pause screen; false when none could be opened.</summary>
    bool ShowPause();

    void HideGameScreen();

    void HideLevelBar();

    /// <summary>Opens the lose screen of a plain or an event level, its buttons leading to the choices; false when none can be shown.</summary>
    bool ShowLose(GameOverReason reason, bool eventLevel, LoseChoices choices);
}
