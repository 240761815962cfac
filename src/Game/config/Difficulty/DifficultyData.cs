namespace Chunkshot.Game.Config.Difficulty;

public static partial class DifficultyConfig
{
    /// <summary>One measured lose rate: at this speed, holding this gun type, LR percent of plays were lost.</summary>
    public sealed class DifficultyData
    {
        public int level;
        public string? gun_type;
        public float speed_bin;
        public float LR;
        public int events;
    }

    /// <summary>A point of a lose-rate curve.</summary>
    public readonly record struct SingleDifficultyPoint(float SpeedBin, float LoseRate);
}
