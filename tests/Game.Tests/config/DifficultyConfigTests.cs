/*
 * Checks how a lose rate is found from a gun type, a level and a speed, and how cover difficulty
 * is interpolated and banded. The tests of the curve pass point arrays straight to GetLoseRate and
 * get percentages back. The tests by level serve the predefined and random tables through a
 * RemoteConfigScope and get fractions, capped at 1. Serve must come before the lookup, since the
 * tables are read from the current remote values.
 */
using Chunkshot.Game.Config.Difficulty;
using static Chunkshot.Game.Config.Customization.WeaponCustomizationConfig;
using Point = Chunkshot.Game.Config.Difficulty.DifficultyConfig.SingleDifficultyPoint;

namespace Chunkshot.Game.Tests.Config;

public class DifficultyConfigTests
{
    /// <summary>
    /// Each point is a speed bin followed by its rate in percent, in rising order of speed.
    /// </summary>
    private static readonly Point[] Gun = [new(30, 10), new(40, 20), new(50, 30)];

    /// <summary>
    /// Speed 35 takes the bin at 40, so 20. Speed 40.00003 still counts as 40, so the comparison
    /// has a small tolerance. Speed 55 is past the last gun bin: a pistol bin at 60 gives 50, and
    /// without one the last gun point gives 30. Speed 65 is past both lists and ends at the gun's
    /// 30 again.
    /// </summary>
    [Theory]
    [InlineData(35f, false, 20f)]
    [InlineData(40.00003f, false, 20f)]
    [InlineData(20f, false, 10f)]
    [InlineData(55f, false, 30f)]
    [InlineData(55f, true, 50f)]
    [InlineData(65f, true, 30f)]
    public void TheCurveTakesTheFirstBinAtOrAboveTheSpeedGunListFirst(float speed, bool pistolAt60, float expected)
    {
        Point[] pistol = pistolAt60 ? [new(60, 50)] : [];
        Assert.Equal(expected, DifficultyConfig.GetLoseRate(Gun, pistol, speed));
    }

    [Fact]
    public void NoPointsAtAllGiveHalfAPercent()
    {
        // The point overload answers in percent, 0.5, and the overload by level divides by 100,
        // hence 0.005 below.
        Assert.Equal(0.5f, DifficultyConfig.GetLoseRate([], [], 40f));
        using var scope = new RemoteConfigScope();
        scope.Serve("""{ "predefined_levels_loserates": "{\"config\":[]}", "random_levels_loserates": "{\"config\":[]}" }""");
        Assert.Equal(0.005f, DifficultyConfig.GetLoseRate(30, GunType.Laser, 40f), 6);
    }

    [Fact]
    public void PredefinedLevelsUseTheirOwnPistolListNeverTheRandomTableAndRatesAreCappedAtOne()
    {
        using var scope = new RemoteConfigScope();
        scope.Serve("""
            {
              "predefined_levels_loserates": "{\"config\":[{\"level\":5,\"gun_type\":\"pistol\",\"speed_bin\":40,\"LR\":12},{\"level\":5,\"gun_type\":\"Shotgun\",\"speed_bin\":45,\"LR\":150}]}",
              "random_levels_loserates": "{\"config\":[{\"level\":99,\"gun_type\":\"laser\",\"speed_bin\":40,\"LR\":70},{\"gun_type\":\"bazooka\",\"speed_bin\":40,\"LR\":33}]}"
            }
            """);
        // Level 5 has no laser row, so its own pistol row answers with 12 percent, although the
        // random table holds a laser row with 70.
        Assert.Equal(0.12f, DifficultyConfig.GetLoseRate(5, GunType.Laser, 38f), 5);
        // 150 percent would be 1.5 and is capped at 1.
        Assert.Equal(1f, DifficultyConfig.GetLoseRate(5, GunType.Shotgun, 45f));
        // Level 6 has no predefined rows, so the random table is used and the level 99 in its
        // laser row plays no part. The bazooka row is read as a pistol row, which gives the 0.33
        // below.
        Assert.Equal(0.7f, DifficultyConfig.GetLoseRate(6, GunType.Laser, 40f), 5);
        Assert.Equal(0.33f, DifficultyConfig.GetLoseRate(6, GunType.Pistol, 40f), 5);
        Assert.Equal(0.7f, DifficultyConfig.GetEventLoseRate(GunType.Laser, 40f), 5);
    }

    [Theory]
    [InlineData("shotgun", GunType.Shotgun)]
    [InlineData("Shotgun", GunType.Shotgun)]
    [InlineData("MINIGUN", GunType.Minigun)]
    [InlineData("special", GunType.Special)]
    [InlineData("bazooka", GunType.Pistol)]
    [InlineData(null, GunType.Pistol)]
    public void GunTypeNamesIgnoreCaseAndUnknownNamesArePistols(string? name, GunType expected) =>
        Assert.Equal(expected, DifficultyConfig.GetGunTypeFromString(name));

    [Fact]
    public void CoverCountsAreTruncatedLerpsAndOverlappingSpawnBandsTakeTheFirst()
    {
        // 1 + 3 * 0.5 is 2.5, truncated to 2. The factor is clamped to 0..1, so 7 gives the upper
        // end, 4, and -1 gives the first argument, 6.
        Assert.Equal(2, CoverDifficultyConfig.LerpInt(1, 4, 0.5f));
        Assert.Equal(4, CoverDifficultyConfig.LerpInt(1, 4, 7f));
        Assert.Equal(6f, CoverDifficultyConfig.Lerp(6f, 4f, -1f));

        using var scope = new RemoteConfigScope();
        scope.Serve("""
            { "cover_difficulty_config": { "MaxDifficulty": 100, "StrongEnemiesSpawnOrder": [
                { "MinDifficulty": 10, "MaxDifficulty": 50, "SpawnOrder": 3 },
                { "MinDifficulty": 40, "SpawnOrder": 1 } ] } }
            """);
        Assert.Equal(0, CoverDifficultyConfig.SpawnOrderAt(5));
        // 45 lies in both bands and the earlier entry wins. The second band has no MaxDifficulty,
        // yet it still ends: 900 is inside and 1001 is outside, which gives 0 like a value below
        // the first band.
        Assert.Equal(3, CoverDifficultyConfig.SpawnOrderAt(45));
        Assert.Equal(1, CoverDifficultyConfig.SpawnOrderAt(900));
        Assert.Equal(0, CoverDifficultyConfig.SpawnOrderAt(1001));
        Assert.Equal(100, CoverDifficultyConfig.MaxDifficulty);
    }
}
