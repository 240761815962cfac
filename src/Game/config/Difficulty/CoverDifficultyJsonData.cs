namespace Chunkshot.Game.Config.Difficulty;

public static partial class CoverDifficultyConfig
{
    /// <summary>The cover-mode difficulty record, a plain JSON object mapped field by field.</summary>
    public sealed class CoverDifficultyJsonData
    {
        public int StartFromLevel;
        public int MinDifficulty;
        public int MaxDifficulty;
        public int WinDifficultyStep;
        public int LoseDifficultyStep;
        public float MaxEnemySpeed;
        public float MaxStrongEnemySpeed;
        public int StrongEnemiesStartLevel;
        public int StrongEnemiesStartDifficulty;
        public int StrongEnemiesCountMin;
        public int StrongEnemiesCountMax;
        public StrongEnemySpawnOrder[] StrongEnemiesSpawnOrder = [];
        public float AcceleratedEnemiesUpdatePeriod;
        public int AcceleratedEnemiesCountMin;
        public int AcceleratedEnemiesCountMax;
        public int AcceleratedStrongEnemiesCountMin;
        public int AcceleratedStrongEnemiesCountMax;
        public float AccelerateHostageDistanceMin;
        public float AccelerateHostageDistanceMax;
        public float AcceleratedReachTimeMin;
        public float AcceleratedReachTimeMax;
        public float AcceleratedReachTimeStrongMin;
        public float AcceleratedReachTimeStrongMax;
    }

    /// <summary>Where the first strong enemy of a wave spawns, for a band of difficulties.</summary>
    public sealed class StrongEnemySpawnOrder
    {
        public int MinDifficulty;
        public int MaxDifficulty = 1000;
        public int SpawnOrder;
    }

    /// <summary>A speed change by distance band; declared for the record format, no field uses it.</summary>
    public sealed class EnemyDistanceSpeedModifier
    {
        public float DistanceFrom;
        public float DistanceTo;
        public float SpeedModifierMin = 1f;
        public float SpeedModifierMax = 1f;
    }
}
