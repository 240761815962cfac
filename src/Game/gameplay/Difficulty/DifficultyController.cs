namespace Chunkshot.Game.Gameplay.Difficulty;

/// <summary>
/// Moves the stored difficulty value after wins, losses and lost shields. The adaptive steps come with
/// the win flow; until then the difficulty stays where it is.
/// </summary>
public static class DifficultyController
{
    public static void ChangeGameDifficulty(int level, bool isWin, bool isShield)
    {
    }
}
