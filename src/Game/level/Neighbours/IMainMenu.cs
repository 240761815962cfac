namespace Chunkshot.Game.Level;

/// <summary>The main menu: the player starts the level from it.</summary>
public interface IMainMenu : ILevelScreen
{
    event Action? StartClicked;
}
