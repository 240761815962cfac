using Chunkshot.Game.Config.Difficulty;

namespace Chunkshot.Game.Gameplay.ModeServices;

/// <summary>The cover difficulty the configuration scales with: the stored one, or the event level's.</summary>
public sealed class StoredCoverDifficulty : ICoverDifficulty
{
    public int Current => CoverDifficultyData.CurrentDifficulty;

    public float Percent => CoverDifficultyData.DifficultyPercent;
}
