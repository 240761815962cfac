namespace Chunkshot.Game.Gameplay.Level;

/// <summary>The main menu over a level, which a debug win or loss takes away.</summary>
public interface IMainMenuScreen
{
    void Close();
}
