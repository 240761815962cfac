using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level;

/// <summary>The screens the level start sequence opens. An open screen is returned again rather than opened twice.</summary>
public interface ILevelScreens
{
    IMainMenu? ShowMainMenu();

    /// <summary>The open main menu, or none.</summary>
    IMainMenu? OpenMainMenu { get; }

    ILevelBar? ShowLevelBar();

    /// <summary>The open level bar, or none.</summary>
    ILevelBar? OpenLevelBar { get; }

    /// <summary>Opens the live-event popup and fills it for that state.</summary>
    void ShowEventPopup(EventPopupState state);

    /// <summary>Opens the boss-event popup and fills it for that state.</summary>
    void ShowBossEventPopup(BossEventPopupState state);

    /// <summary>The pre-level booster offer; none when it cannot be shown.</summary>
    ILevelScreen? ShowBuyBoosterScreen();

    /// <summary>The bonus-level offer filled with that bonus level; none when it cannot be shown.</summary>
    ILevelScreen? ShowBonusLevelOffer(BonusLevel bonus);

    /// <summary>The ribbon announcing a boss or hard level.</summary>
    void ShowBossMessage(LevelType levelType);

    /// <summary>The in-level HUD.</summary>
    void ShowGameScreen();

    /// <summary>The aim cursor and its tutorial cursor.</summary>
    void ShowAimCursors();

    /// <summary>The cover kill counter; screens without one show nothing.</summary>
    void ShowKillCounter() { }
}
