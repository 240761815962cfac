/*
 * Checks how remote thresholds and the player's level give a health level, how a table row turns
 * that level into hit points, and how the health bar shows the result. The threshold tests open a
 * CombatScope, write strings into its Remote, set Var.CurrentLevel and only then build a
 * HealthConfig, because an instance keeps the thresholds it has once read. The row and type-name
 * tests work on plain values and use no scope.
 */
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Health;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Tests.Gameplay;

public class HealthTableTests
{
    /// <summary>
    /// A threshold counts as soon as the level equals it: with 70,120,170, level 69 gives 0, 70
    /// gives 1 and 169 gives 2. An entry that is not a number adds nothing, so 70,oops,170 at level
    /// 200 gives 2.
    /// </summary>
    [Theory]
    [InlineData("70,120,170", 69, 0)]
    [InlineData("70,120,170", 70, 1)]
    [InlineData("70,120,170", 169, 2)]
    [InlineData("70,120,170", 500, 3)]
    [InlineData("2000000,3000000", 500, 0)]
    [InlineData("70,oops,170", 200, 2)]
    public void TheHealthLevelCountsTheThresholdsReached(string thresholds, int level, int expected)
    {
        using var scope = new CombatScope();
        scope.Remote[RemoteKeys.HealthLevelByLevelCoverStrong] = thresholds;
        Var.CurrentLevel = level;
        Assert.Equal(expected, new HealthConfig().GetHealthLevel(HealthType.CoverModeStrong));
    }

    [Theory]
    [InlineData(HealthType.Simple, "health_level_by_level")]
    [InlineData(HealthType.Armored, "health_level_by_level")]
    [InlineData(HealthType.CoverModeArmored, "health_level_by_level_cover")]
    [InlineData(HealthType.CoverModeCockroach, "health_level_by_level_cover")]
    [InlineData(HealthType.CoverModeStrong, "health_level_by_level_cover_strong")]
    [InlineData(HealthType.BossModeKaiju, "health_level_by_level_boss")]
    [InlineData(HealthType.DestroyBoss, "health_level_by_level_destroy_boss")]
    public void EachHealthTypeReadsItsOwnThresholds(HealthType type, string key)
    {
        using var scope = new CombatScope();
        // Only the key under test gets a threshold that level 5 reaches. Its siblings get 999, so
        // reading the wrong one would give 0.
        foreach (var remoteKey in RemoteKeys.All.Where(k => k.Name.StartsWith("health_level_by_level")))
            scope.Remote.SetValue(remoteKey, remoteKey.Name == key ? "1" : "999");
        Var.CurrentLevel = 5;
        Assert.Equal(1, new HealthConfig().GetHealthLevel(type));
    }

    [Fact]
    public void ThresholdsAreReadOnceSoALaterRemoteChangeWaitsForTheNextRun()
    {
        using var scope = new CombatScope();
        scope.Remote[RemoteKeys.HealthLevelByLevel] = "10";
        Var.CurrentLevel = 20;
        var config = new HealthConfig();
        Assert.Equal(1, config.GetHealthLevel(HealthType.Simple));
        // Level 20 passes 15 as well, so an instance that read the remote again would now answer
        // 2.
        scope.Remote[RemoteKeys.HealthLevelByLevel] = "10,15";
        Assert.Equal(1, config.GetHealthLevel(HealthType.Simple));
    }

    [Theory]
    [InlineData(new[] { 5, 8 }, 0, 5)]
    [InlineData(new[] { 5, 8 }, 3, 8)]
    [InlineData(new int[0], 2, 1)]
    public void ARowGivesItsEntryTheLastPastItsEndAndOneWhenEmpty(int[] row, int level, int expected) =>
        Assert.Equal(expected, new HealthConfigData { _healthByLevel = row }.GetHealth(level));

    /// <summary>
    /// Digits are taken as the enum's numeric value, so renumbering HealthType would change what 10
    /// means. Text that fits neither form falls back to Simple.
    /// </summary>
    [Theory]
    [InlineData("Armored", HealthType.Armored)]
    [InlineData("10", HealthType.DestroyBoss)]
    [InlineData("armored", HealthType.Simple)]
    [InlineData("", HealthType.Simple)]
    public void TypeNamesAreExactOrANumber(string text, HealthType expected) => Assert.Equal(expected, HealthConfig.ParseType(text));

    [Fact]
    public void BrokenJsonIsReportedAndAMissingRowIsLoggedWithoutStoppingPlay()
    {
        using var scope = new CombatScope();
        var reports = Config.RecordedReports.Start();
        var config = new HealthConfig("{ not json");
        Assert.Equal(["HealthConfig;JSON_Parsing"], reports.Tags);
        // The broken text leaves no rows, so the lookup logs an error and still hands back data
        // whose health is 1.
        Assert.Equal(1, config.GetHealthData(HealthType.Armored).GetHealth(0));
        Assert.Contains(scope.Log.Errors, e => e.Contains("HealthConfig not contain data for enemy type: Armored"));
    }

    [Theory]
    [InlineData(0, false, "")]
    [InlineData(2, true, "3")]
    public void TheBarsBadgeShowsTheLevelPlusOneAndHalfHealthWithAFloorShowsBetween(int level, bool badge, string text)
    {
        using var scope = new CombatScope();
        var bar = Chunkshot.Game.Core.Pool.PoolManager.SpawnObject(Chunkshot.Game.Core.Pool.PoolItemType.EnemyHealthBar)!.GetComponent<HealthBar>()!;
        bar.Init(scope.Camera.Transform, 2f, 1f, level);
        Assert.Equal(badge, bar.LevelBadgeShown);
        if (badge) Assert.Equal(text, bar._levelText!.Value.ToString());
        // The floor squeezes the value into the range from _minValue to 1: 0.1 + 0.9 * 0.5 = 0.55.
        bar._minValue = 0.1f;
        bar.SetValue(0.5f);
        Assert.Equal(0.55f, bar.Fill, 4);
        Assert.Equal(0.55f, bar._renderer!.PropertyBlock!.GetFloat(Engine.Rendering.ShaderProperties.Fill), 4);
    }
}
