namespace Chunkshot.Game.Config.Difficulty;

/// <summary>The player's cover difficulty as the play layer keeps it, for the limits that scale with it.</summary>
public interface ICoverDifficulty
{
    int Current { get; }

    /// <summary>Where the current difficulty lies between the limits, 0 to 1.</summary>
    float Percent { get; }
}
