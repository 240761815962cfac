/*
 * Tests the cover difficulty value, its limits and the strong-enemies unlock against a fresh
 * key-value store. Each test opens a DataScope, sets the level, mode or event state that the
 * property depends on, then checks both the property and the stored key. Expected values are built
 * from CoverDifficultyConfig, so tuning the config does not break them as long as the limits stay
 * apart.
 */
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Config.Difficulty;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.ModeServices;

namespace Chunkshot.Game.Tests.Core.DataHub;

public class CoverDifficultyDataTests
{
    private static int Min => CoverDifficultyConfig.MinDifficulty;
    private static int Max => CoverDifficultyConfig.MaxDifficulty;

    [Fact]
    public void ShippedLimitsAreApart()
    {
        using var scope = new DataScope();
        Assert.True(Max > Min);
        // The setter test uses the level just before the start, which is a real level only if the
        // start is above 1.
        Assert.True(CoverDifficultyConfig.StartFromLevel > 1);
    }

    [Fact]
    public void SetterIgnoresLevelsBeforeTheStartAndClamps()
    {
        using var scope = new DataScope();
        Var.CurrentLevel = CoverDifficultyConfig.StartFromLevel - 1;
        // Min + 1 is within the limits, so only the level rule can reject it.
        CoverDifficultyData.CurrentDifficulty = Min + 1;
        Assert.False(KeyValueStore.HasKey("CurrentDifficulty"));
        Assert.Equal(Min, CoverDifficultyData.CurrentDifficulty);

        Var.CurrentLevel = CoverDifficultyConfig.StartFromLevel;
        CoverDifficultyData.CurrentDifficulty = Max + 50;
        Assert.Equal(Max, KeyValueStore.GetInt("CurrentDifficulty"));
        // The percentage is the position between the limits: Max gives 1 and Min gives 0.
        Assert.Equal(1f, CoverDifficultyData.DifficultyPercent);
        CoverDifficultyData.CurrentDifficulty = Min - 50;
        Assert.Equal(Min, CoverDifficultyData.CurrentDifficulty);
        Assert.Equal(0f, CoverDifficultyData.DifficultyPercent);
    }

    [Fact]
    public void DestroyBossLevelsReadTheLowestWhateverIsStored()
    {
        using var scope = new DataScope();
        // Writes the store directly, which avoids the setter's level rule and clamping.
        KeyValueStore.SetInt("CurrentDifficulty", Max);
        Data.LevelState.Mode = GameMode.DestroyBossMode;
        try { Assert.Equal(Min, CoverDifficultyData.CurrentDifficulty); }
        finally { Data.LevelState.Mode = GameMode.AroundTower; }
        // The mode only hides the stored value; it shows again once the mode is back.
        Assert.Equal(Max, CoverDifficultyData.CurrentDifficulty);
    }

    [Fact]
    public void StrongEnemiesUnlockOnceAndStayUnlocked()
    {
        using var scope = new DataScope();
        // The higher of the two start levels satisfies both conditions, whichever the config puts
        // first.
        int level = Math.Max(CoverDifficultyConfig.StartFromLevel, CoverDifficultyConfig.StrongEnemiesStartLevel);
        int strong = CoverDifficultyConfig.StrongEnemiesStartDifficulty;
        Var.CurrentLevel = level;
        Assert.False(CoverDifficultyData.StrongEnemiesUnlocked);

        CoverDifficultyData.CurrentDifficulty = strong;
        Assert.Equal(1, KeyValueStore.GetInt("StrongEnemiesUnlocked"));
        // Lowering the difficulty must not lock them again, because the unlock is stored under its
        // own key.
        CoverDifficultyData.CurrentDifficulty = Min;
        Assert.True(CoverDifficultyData.StrongEnemiesUnlocked);
    }

    [Fact]
    public void EventPlayAlwaysAllowsStrongEnemies()
    {
        using var scope = new DataScope();
        Var.IsEventPlayActive = true;
        Assert.True(CoverDifficultyData.StrongEnemiesUnlocked);
        // Event play allows strong enemies without raising the difficulty.
        Assert.Equal(Min, CoverDifficultyData.CurrentDifficulty);
    }

    [Fact]
    public void PreventDifficultyChangeIsTheDebugPreference()
    {
        using var scope = new DataScope();
        CoverDifficultyData.PreventDifficultyChange = true;
        Assert.Equal(1, KeyValueStore.GetInt("DebugPreventDifficultyChange"));
    }
}
