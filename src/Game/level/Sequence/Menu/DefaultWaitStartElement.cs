using Chunkshot.Engine.Logging;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Waits for the main menu's start button, then closes the menu.</summary>
public sealed class DefaultWaitStartElement : SequenceElement
{
    private IMainMenu? _mainMenu;

    public override void Start(Dictionary<string, object?> context)
    {
        _mainMenu = LevelPlay.Screens.OpenMainMenu;
        if (_mainMenu == null)
        {
            // Without a menu there is no start button to wait for.
            Log.Error("DefaultWaitStartElement: no main menu is open; starting at once");
            RaiseFinished();
            return;
        }
        _mainMenu.StartClicked += OnStartClicked;
    }

    private void OnStartClicked()
    {
        var menu = _mainMenu;
        if (menu == null) return;
        menu.StartClicked -= OnStartClicked;
        _mainMenu = null;
        menu.Close();
        RaiseFinished();
    }
}
