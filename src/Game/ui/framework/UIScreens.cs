namespace Chunkshot.Game.UI;

/// <summary>
/// The key of every screen; the name is also the screen name sent to analytics. The mapping asset stores
/// keys as numbers, so no value may be renumbered (2, 9, 20 to 23, 33, 36 and 37 are reserved).
/// </summary>
public enum UIScreens
{
    LevelBar = 0,
    MainMenu = 1,
    LevelCompleteScreen = 3,
    GameOverScreen = 4,
    GameScreen = 5,
    LuckyChest = 6,
    ChestRoom = 7,
    PlaceDynamiteScreen = 8,
    AndroidRateGameScreen = 10,
    SettingsScreen = 11,
    GunsScreen = 12,
    PauseScreen = 13,
    TutorialMessage = 14,
    BuyBoosterScreen = 15,
    CharactersScreen = 16,
    BossMessage = 17,
    LevelProgress = 18,
    BonusLevelScreen = 19,
    HelicopterCustomiseScreen = 24,
    MapGpsScreen = 25,
    MapHomeScreen = 26,
    EventPopup = 27,
    EventNoEnergy = 28,
    EventMain = 29,
    EventReward = 30,
    EventProgress = 31,
    NotEnoughGears = 32,
    GearsTutorialScreen = 34,
    CoverModeKillCounter = 35,
    BossModeHP = 38,
    BossEventPopup = 39,
    EventAnnouncePopup = 40,
    DestroyBossHP = 41,
    AimCursor = 42,
    TutorialAimCursor = 43,
    FakeTutorialMessage = 44,
}
