using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.UI;

/// <summary>Closes the scene's main menu through its screen manager, if it is open.</summary>
public sealed class MainMenuScreenCloser : IMainMenuScreen
{
    public void Close() => ScreenManager.Instance?.Hide(UIScreens.MainMenu);
}
