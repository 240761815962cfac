namespace Chunkshot.Game.UI;

/// <summary>Screen ids, as the UI mapping names them.</summary>
public enum UIScreens
{
    LevelBar = 0,
    MainMenu = 1,
    LevelCompleteScreen = 3,
    GameOverScreen = 4,
    GameScreen = 5,
    AndroidRateGameScreen = 10,
    PauseScreen = 13,
    CoverModeKillCounter = 35,
    AimCursor = 42,
    TutorialAimCursor = 43,
}
