/*
 * Tests how PlayerPreferences keeps values in KeyValueStore and which debug overrides it clears.
 * Its constructor does the clearing, so creating an instance stands for a new launch;
 * PlayerDataScope.Relaunch additionally saves and closes the store so that the next read comes
 * from disk. Each test opens its own scope to begin with an empty store. Write and Read go to the
 * store directly, past the properties, to show what is really kept.
 */
using Chunkshot.Engine.Storage;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Tests.Core.PlayerData;

public class PlayerPreferencesTests
{
    [Theory]
    [MemberData(nameof(PreferencesKeyTable.Cases), MemberType = typeof(PreferencesKeyTable))]
    public void EachKeyReadsItsDefaultAndRoundTrips(StoredKey row)
    {
        using var scope = new PlayerDataScope();
        Assert.Equal(row.Default, row.Get());
        row.Set!(row.Sample);
        // The raw stored value is compared before the relaunch, so a wrong encoding shows up even
        // if the getter and setter agree with each other.
        Assert.Equal(row.ExpectedStored(row.Sample), row.StoredValue());
        scope.Relaunch();
        Assert.Equal(row.Sample, row.Get());
        if (row.IsBool)
        {
            // The bool rows of the table all follow the rule that only 1 is true, so 2 must read
            // as false.
            KeyValueStore.SetInt(row.Key, 2);
            Assert.False((bool)row.Get());
        }
    }

    /// <summary>Each override, its save flag, the value it is set to, and its neutral value.</summary>
    public static IEnumerable<object[]> Overrides()
    {
        // A skin and its additional info share one save flag. Bool overrides are given as the ints
        // 1 and 0 because the test writes and reads the store directly.
        yield return Case("DebugCoverLevelIndex", "DebugSaveCoverLevelIndex", 3, -1);
        yield return Case("DebugBossLevelIndex", "DebugSaveBossLevelIndex", 2, -1);
        yield return Case("DebugBossBloodColor", "DebugSaveBossBloodColor", "#ff0000", "");
        yield return Case("DebugForceWorldId", "DebugSaveForceWorldId", "desert", "");
        yield return Case("HostageCustomSkin", "DebugSaveHostageCustomSkin", "girl", "");
        yield return Case("HostageCustomSkinAdditionalInfo", "DebugSaveHostageCustomSkin", "girl_2", "");
        yield return Case("EnemyCustomSkin", "DebugSaveEnemyCustomSkin", "zombie", "");
        yield return Case("EnemyCustomSkinAdditionalInfo", "DebugSaveEnemyCustomSkin", "zombie_3", "");
        yield return Case("DebugDisableSpawners", "DebugSaveDisableSpawners", 1, 0);
        yield return Case("DebugMotionCameras", "DebugSaveMotionCameras", 1, 0);
        yield return Case("DebugPreventDifficultyChange", "DebugSavePreventDifficultyChange", 1, 0);
        yield return Case("DebugDestroyBossMode", "DebugSaveDestroyBossMode", 1, 0);
        yield return Case("DebugDestroyBossLevelIndex", "DebugSaveDestroyBossLevelIndex", 4, -1);
        yield return Case("DestroyBossPlayerPreferences.DebugSkin", "DestroyBossPlayerPreferences.DebugSaveSkin", "kaiju", "");
    }

    private static object[] Case(string key, string flag, object set, object neutral) => [key, flag, set, neutral];

    [Theory]
    [MemberData(nameof(Overrides))]
    public void OverrideLastsOneLaunchUnlessItsFlagIsSet(string key, string flag, object set, object neutral)
    {
        using var scope = new PlayerDataScope();
        Write(key, set);
        // Constructing the preferences is the step under test: with the flag missing, the override
        // goes back to its neutral value.
        _ = new PlayerPreferences();
        Assert.Equal(neutral, Read(key, set));

        Write(key, set);
        KeyValueStore.SetInt(flag, 1);
        // Several launches show that the kept override is not used up by the first one.
        for (var launch = 0; launch < 3; launch++)
        {
            scope.Relaunch();
            _ = new PlayerPreferences();
            Assert.Equal(set, Read(key, set));
        }
    }

    [Fact]
    public void SecondaryHostageSkinNeverSurvivesHeroicAndBossAlwaysDo()
    {
        using var scope = new PlayerDataScope();
        var p = new PlayerPreferences();
        p.SecondaryHostageCustomSkin = "kid";
        p.SecondaryHostageCustomSkinAdditionalInfo = "kid_1";
        p.HeroicCustomSkin = "hero";
        p.BossCustomSkin = "kaiju";
        // This flag keeps the main hostage skin but must not keep the secondary one. No flag is
        // set for the heroic and boss skins, and they survive all the same.
        p.DebugSaveHostageCustomSkin = true;

        var next = new PlayerPreferences();
        Assert.Equal(("", ""), (next.SecondaryHostageCustomSkin, next.SecondaryHostageCustomSkinAdditionalInfo));
        Assert.Equal(("hero", "kaiju"), (next.HeroicCustomSkin, next.BossCustomSkin));
    }

    [Fact]
    public void SaveFlagReadsTrueOnlyWhenOne()
    {
        using var scope = new PlayerDataScope();
        KeyValueStore.SetInt("DebugMotionCameras", 2);
        KeyValueStore.SetInt("DebugSaveMotionCameras", 2); // not 1: the override is not kept
        Assert.False(new PlayerPreferences().DebugMotionCameras);
        // The property reads false for a stored 2 as well, so only the raw value proves the reset:
        // 0 was written, while -1 would mean that the key is missing.
        Assert.Equal(0, KeyValueStore.GetInt("DebugMotionCameras", -1));
    }

    [Fact]
    public void BossAndEnemySkinFlagsAreIndependent()
    {
        using var scope = new PlayerDataScope();
        var p = new PlayerPreferences();
        p.DebugSaveBossCustomSkin = true;
        Assert.False(p.DebugSaveEnemyCustomSkin);
        p.EnemyCustomSkin = "zombie";
        // The boss flag is set but the enemy flag is not, so the enemy skin is cleared.
        Assert.Equal("", new PlayerPreferences().EnemyCustomSkin);
    }

    private static void Write(string key, object value)
    {
        if (value is string s) KeyValueStore.SetString(key, s);
        else KeyValueStore.SetInt(key, (int)value);
    }

    /// <summary>
    /// The second argument only selects the type. The fallbacks differ from every neutral value, so
    /// a removed key is not mistaken for one that was reset to "" or 0.
    /// </summary>
    private static object Read(string key, object like) =>
        like is string ? KeyValueStore.GetString(key, "<absent>") : KeyValueStore.GetInt(key, int.MinValue);
}
