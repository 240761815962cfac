namespace Chunkshot.Game.Gameplay;

/// <summary>Ends the level at once as its own win or loss would (the debug tools' Win Level and Lose Level).</summary>
public interface ILevelEndHook
{
    void CompleteLevel();

    void LoseLevel();
}
