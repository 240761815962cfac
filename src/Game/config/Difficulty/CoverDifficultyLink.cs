namespace Chunkshot.Game.Config.Difficulty;

/// <summary>The one place the cover difficulty record reads the player's stored cover difficulty.</summary>
internal static class CoverDifficultyLink
{
    public static Func<float> Percent { get; set; } = () => 0f;
    public static Func<int> Current { get; set; } = () => 0;

    public static float DifficultyPercent => Percent();
    public static int CurrentDifficulty => Current();
}
