namespace Chunkshot.Game.Gameplay.Level;

/// <summary>The scene controller of a level scene: the one that hears its game controller's win and loss.</summary>
public interface ILevelController
{
    void OnGameWin();

    void OnGameLose();
}
