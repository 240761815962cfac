using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.Utils;
using static Chunkshot.Game.Config.Customization.WeaponCustomizationConfig;

namespace Chunkshot.Game.Config.Difficulty;

/// <summary>
/// Lose-rate curves by level and gun type, from the remote "predefined_levels_loserates" (fixed levels)
/// and "random_levels_loserates" (every other level); parsed once, on first use.
/// </summary>
public static partial class DifficultyConfig
{
    private const string Place = "DifficultyConfig";

    private static Dictionary<int, Dictionary<GunType, List<SingleDifficultyPoint>>> Structured =>
        ConfigCaches.Get(StructurePredefinedLevelsData);

    private static Dictionary<GunType, List<SingleDifficultyPoint>> Random =>
        ConfigCaches.Get(StructureRandomLevelsData);

    /// <summary>The chance, 0 to 1, that a level is lost at this speed with this gun type.</summary>
    public static float GetLoseRate(int level, GunType gunType, float currentSpeed)
    {
        // The choice is made per level, not per gun: a level with a table of its own never falls
        // back to the random curves, even when it lacks this gun type.
        var table = Structured.TryGetValue(level, out var byGun) ? byGun : Random;
        // Percent to fraction, capped at 1: a rate of 35 gives 0.35 and a rate of 120 gives 1.
        return Math.Min(GetLoseRate(PointsOf(table, gunType), PointsOf(table, GunType.Pistol), currentSpeed) / 100f, 1f);
    }

    public static float GetEventLoseRate(GunType gunType, float currentSpeed) =>
        Math.Min(GetRandomLevelLoseRate(gunType, currentSpeed) / 100f, 1f);

    /// <summary>
    /// Same choice of table as GetLoseRate by level, but the result is in percent and has no cap.
    /// </summary>
    internal static float GetPredefinedLevelLoseRate(int level, GunType gunType, float currentSpeed) =>
        Structured.TryGetValue(level, out var byGun)
            ? GetLoseRate(PointsOf(byGun, gunType), PointsOf(byGun, GunType.Pistol), currentSpeed)
            : GetRandomLevelLoseRate(gunType, currentSpeed);

    internal static float GetRandomLevelLoseRate(GunType gunType, float currentSpeed) =>
        GetLoseRate(PointsOf(Random, gunType), PointsOf(Random, GunType.Pistol), currentSpeed);

    /// <summary>Lower-cased name to gun type; anything unknown, or nothing, is a pistol.</summary>
    public static GunType GetGunTypeFromString(string? gunTypeString) =>
        gunTypeString != null && GunTypeNames.TryGetValue(gunTypeString.ToLowerInvariant(), out var type) ? type : GunType.Pistol;

    /// <summary>
    /// The lose rate in percent of the first bin at or above the speed, the gun's list before the pistol's;
    /// past every bin of both, the last bins count, and with no points at all the answer is 0.5.
    /// </summary>
    public static float GetLoseRate(IReadOnlyList<SingleDifficultyPoint> difficultyPoints,
        IReadOnlyList<SingleDifficultyPoint> pistolDifficultyPoints, float currentSpeed)
    {
        // Each index equals its list's count when no bin reaches the speed, which fails the range
        // checks on the first pass.
        int k = FirstBinAtOrAbove(difficultyPoints, currentSpeed);
        int l = FirstBinAtOrAbove(pistolDifficultyPoints, currentSpeed);
        // With gun bins 1 and 2 and pistol bins 1, 2 and 3, speed 2.5 skips the gun's list and
        // takes the pistol's bin 3. At speed 4 neither list fits, both indexes step back by one,
        // and the gun's bin 2 answers. An empty list steps to -1 and drops out.
        while (k >= 0 || l >= 0)
        {
            if (k >= 0 && k < difficultyPoints.Count) return difficultyPoints[k].LoseRate;
            if (l >= 0 && l < pistolDifficultyPoints.Count) return pistolDifficultyPoints[l].LoseRate;
            k--;
            l--;
        }
        // This is percent as well, so the callers that divide by 100 give 0.005.
        return 0.5f;
    }

    internal static Dictionary<int, Dictionary<GunType, List<SingleDifficultyPoint>>> StructurePredefinedLevelsData()
    {
        var table = new Dictionary<int, Dictionary<GunType, List<SingleDifficultyPoint>>>();
        foreach (var row in ParseRows(RemoteConfigWrapper.PredefinedLevelsLoseRates, RemoteKeys.PredefinedLevelsLoseRates))
        {
            if (!table.TryGetValue(row.level, out var byGun)) table[row.level] = byGun = new();
            Add(byGun, row);
        }
        return table;
    }

    internal static Dictionary<GunType, List<SingleDifficultyPoint>> StructureRandomLevelsData()
    {
        var table = new Dictionary<GunType, List<SingleDifficultyPoint>>();
        foreach (var row in ParseRows(RemoteConfigWrapper.RandomLevelsLoseRates, RemoteKeys.RandomLevelsLoseRates)) Add(table, row);
        return table;
    }

    /// <summary>
    /// When neither the remote nor the shipped text gives rows, the empty array leaves the table
    /// empty, and lookups end at the 0.5 percent answer.
    /// </summary>
    private static DifficultyData[] ParseRows(string text, RemoteKey<string> key) =>
        JsonSetting.Parse(text, JsonSetting.Shipped(key), Place, JsonHelper.FromJson<DifficultyData>, Array.Empty<DifficultyData>);

    private static void Add(Dictionary<GunType, List<SingleDifficultyPoint>> byGun, DifficultyData row)
    {
        if (row == null) return;
        // A row with an unknown or missing gun name joins the pistol curve, and so also affects
        // the guns that fall back to it.
        var type = GetGunTypeFromString(row.gun_type);
        if (!byGun.TryGetValue(type, out var points)) byGun[type] = points = new();
        points.Add(new SingleDifficultyPoint(row.speed_bin, row.LR));
        // FirstBinAtOrAbove stops at the first match and needs ascending bins. Rows with equal
        // bins are all kept, and the sort does not promise their order.
        points.Sort((a, b) => a.SpeedBin.CompareTo(b.SpeedBin));
    }

    /// <summary>
    /// A gun type without rows gives an empty list rather than an error, which sends the lookup to
    /// the pistol's points.
    /// </summary>
    private static IReadOnlyList<SingleDifficultyPoint> PointsOf(Dictionary<GunType, List<SingleDifficultyPoint>> table, GunType type) =>
        table.TryGetValue(type, out var points) ? points : [];

    private static int FirstBinAtOrAbove(IReadOnlyList<SingleDifficultyPoint> points, float speed)
    {
        for (int i = 0; i < points.Count; i++)
            if (points[i].SpeedBin >= speed || Approximately(points[i].SpeedBin, speed)) return i;
        return points.Count;
    }

    /// <summary>
    /// The tolerance grows with the values, so a speed a rounding error above its bin still matches
    /// it: near 1.2 the allowed gap is about 0.0000012. The epsilon term keeps it above zero when
    /// both are zero.
    /// </summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
