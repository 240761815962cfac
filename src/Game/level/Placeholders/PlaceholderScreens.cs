using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level;

/// <summary>
/// The level's screens until the user interface provides them: a main menu that starts on a tap and a level
/// bar that remembers its values. Offers and popups cannot be shown, so the steps that would wait for them
/// go on at once.
/// </summary>
public sealed class PlaceholderScreens : ILevelScreens
{
    private PlaceholderMainMenu? _mainMenu;
    private PlaceholderLevelBar? _levelBar;
    private Engine.Scenes.Scene? _levelBarScene;

    public IMainMenu? ShowMainMenu()
    {
        if (OpenMainMenu is { } open) return open;
        return _mainMenu = new GameObject("MainMenu").AddComponent<PlaceholderMainMenu>();
    }

    public IMainMenu? OpenMainMenu => _mainMenu.IsAlive() ? _mainMenu : null;

    public ILevelBar? ShowLevelBar()
    {
        if (OpenLevelBar is { } open) return open;
        _levelBarScene = Engine.Scenes.SceneManager.ActiveScene;
        return _levelBar = new PlaceholderLevelBar();
    }

    /// <summary>A bar belongs to the scene that opened it.</summary>
    public ILevelBar? OpenLevelBar => _levelBar != null && _levelBarScene == Engine.Scenes.SceneManager.ActiveScene ? _levelBar : null;

    public void ShowEventPopup(EventPopupState state) { }

    public void ShowBossEventPopup(BossEventPopupState state) { }

    public ILevelScreen? ShowBuyBoosterScreen() => null;

    public ILevelScreen? ShowBonusLevelOffer(BonusLevel bonus) => null;

    public void ShowBossMessage(LevelType levelType) { }

    public void ShowGameScreen() { }

    public void ShowAimCursors() { }
}
