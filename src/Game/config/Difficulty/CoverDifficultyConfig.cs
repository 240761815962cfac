using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Config.Difficulty;

/// <summary>
/// Cover-mode difficulty parameters from the remote "cover_difficulty_config", parsed once on first use.
/// Counts, distances and times are interpolated by the current cover difficulty fraction. A text that
/// does not parse gives the shipped record, or else a record of zeros, so readers always have one.
/// </summary>
public static partial class CoverDifficultyConfig
{
    private const string Place = "CoverDifficultyConfig";

    public static CoverDifficultyJsonData Data => ConfigCaches.Get(ParseDifficultyJson);

    public static int StartFromLevel => Data.StartFromLevel;
    public static int MinDifficulty => Data.MinDifficulty;
    public static int MaxDifficulty => Data.MaxDifficulty;
    public static int WinStep => Data.WinDifficultyStep;
    public static int LoseStep => Data.LoseDifficultyStep;
    public static float MaxEnemySpeed => Data.MaxEnemySpeed;
    public static float MaxStrongEnemySpeed => Data.MaxStrongEnemySpeed;
    public static int StrongEnemiesStartLevel => Data.StrongEnemiesStartLevel;
    public static int StrongEnemiesStartDifficulty => Data.StrongEnemiesStartDifficulty;
    public static float AcceleratedEnemiesUpdatePeriod => Data.AcceleratedEnemiesUpdatePeriod;

    public static int StrongEnemiesCount => LerpInt(Data.StrongEnemiesCountMin, Data.StrongEnemiesCountMax, Percent);
    public static int AcceleratedEnemiesCount => LerpInt(Data.AcceleratedEnemiesCountMin, Data.AcceleratedEnemiesCountMax, Percent);
    public static int AcceleratedStrongEnemiesCount =>
        LerpInt(Data.AcceleratedStrongEnemiesCountMin, Data.AcceleratedStrongEnemiesCountMax, Percent);
    public static float AccelerateHostageDistance => Lerp(Data.AccelerateHostageDistanceMin, Data.AccelerateHostageDistanceMax, Percent);
    public static float AcceleratedReachTime => Lerp(Data.AcceleratedReachTimeMin, Data.AcceleratedReachTimeMax, Percent);
    public static float AcceleratedReachTimeStrong => Lerp(Data.AcceleratedReachTimeStrongMin, Data.AcceleratedReachTimeStrongMax, Percent);

    /// <summary>The spawn position of the first band holding the current difficulty; 0 when none does.</summary>
    public static int StrongEnemySpawnFrom => SpawnOrderAt(Difficulty.Current);

    public static CoverDifficultyJsonData ParseDifficultyJson() =>
        JsonSetting.Parse(RemoteConfigWrapper.CoverDifficultyConfig, JsonSetting.Shipped(RemoteKeys.CoverDifficultyConfig), Place,
            JsonSetting.Object<CoverDifficultyJsonData>, () => new CoverDifficultyJsonData());

    internal static int SpawnOrderAt(int difficulty)
    {
        foreach (var entry in Data.StrongEnemiesSpawnOrder ?? [])
            if (entry != null && entry.MinDifficulty <= difficulty && difficulty <= entry.MaxDifficulty) return entry.SpawnOrder;
        return 0;
    }

    internal static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);

    internal static int LerpInt(int a, int b, float t) => (int)Lerp(a, b, t);

    private static float Percent => Difficulty.Percent;

    private static ICoverDifficulty Difficulty => GameContext.Current.Require<ICoverDifficulty>();
}
