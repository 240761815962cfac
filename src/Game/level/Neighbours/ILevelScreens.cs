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

    /// <summary>The live-event popup in its StartGameShow state.</summary>
    void ShowEventPopup();

    /// <summary>The boss-event popup in its Ready state.</summary>
    void ShowBossEventPopup();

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
}
