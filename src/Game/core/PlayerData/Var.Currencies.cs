/*
 * Keeps currency counts, booster state and reward progress as single keys in the key-value store,
 * each getter naming the value a missing key reads as. Most setters just store their value, while
 * the lucky-chest, level-reward and chest-room updates also call KeyValueStore.Save, after their
 * values are set, so the write includes them.
 */
using Chunkshot.Engine.Storage;

namespace Chunkshot.Game.Core.PlayerData;

// Currencies, boosters and the win-screen rewards.
public static partial class Var
{
    /// <summary>
    /// StoredProgressRepair lists this key by its text with floor 0, so a renamed key must change
    /// there too, and counts saved under the old name would no longer be read.
    /// </summary>
    public static int Coins { get => GetInt("coins", 0); set => SetInt("coins", value); }
    /// <summary>
    /// The floor applies to the final value: spending 5 of 3 gears stores 0, not -2.
    /// </summary>
    public static int Gears { get => GetInt("Gears", 0); set => SetInt("Gears", Math.Max(0, value)); }
    public static int EnergyCount { get => GetInt("EnergyCount", 0); set => SetInt("EnergyCount", Math.Max(0, value)); }
    public static int ChestKeys { get => GetInt("chestKeys", 0); set => SetInt("chestKeys", value); }
    public static int ShieldBoosterCount { get => GetInt("shield_booster_count", 0); set => SetInt("shield_booster_count", value); }

    public static bool ShieldBoosterOfferShown
    {
        get => GetBool("ShieldBoosterOfferShown", BoolRule.Positive);
        set => SetBool("ShieldBoosterOfferShown", value);
    }

    public static int ShieldBoosterLevel
    {
        // With nothing stored the level comes from Defaults, so changing that default also changes
        // the level of players who have none saved.
        get => GetInt("ShieldBoosterLevel", Defaults.ShieldStartLevel);
        set => SetInt("ShieldBoosterLevel", value);
    }

    public static int WeaponsBoughtCount { get => GetInt("weaponsBoughtCount", 0); set => SetInt("weaponsBoughtCount", value); }
    public static int OwnedWeaponsCount { get => GetInt("ownedWeaponsCount", 0); set => SetInt("ownedWeaponsCount", value); }

    /// <summary>
    /// The raw joined text, such as "3,7", or "" when no level has been used.
    /// </summary>
    public static string GetLuckyChestConsumedLevels() => GetString("luckyChestConsumedLevels", "");

    /// <summary>Marks a level's lucky chest as used and writes the store to disk at once.</summary>
    public static void ConsumeLuckyChestLevel(int level)
    {
        // Adding 7 to "3" gives "3,7"; no check is made for a level already listed.
        SetString("luckyChestConsumedLevels", StoredValues.AppendItem(GetLuckyChestConsumedLevels(), level));
        KeyValueStore.Save();
    }

    public static int LevelRewardProgress { get => GetInt("level_reward_progress", 0); set => SetInt("level_reward_progress", value); }
    /// <summary>
    /// Has no setter; NextLevelReward writes the key.
    /// </summary>
    public static int LevelRewardsCount => GetInt("level_reward_count", 0);

    /// <summary>One more chest reward given: the count goes up, the progress restarts, the store is written.</summary>
    public static void NextLevelReward()
    {
        // Both values change before the one Save, so a count of 2 with progress 5 is written as 3
        // with 0.
        SetInt("level_reward_count", LevelRewardsCount + 1);
        LevelRewardProgress = 0;
        KeyValueStore.Save();
    }

    public static int ChestRoomVisitsCount
    {
        get => GetInt("chest_room_visits_count", 0);
        set
        {
            SetInt("chest_room_visits_count", value);
            KeyValueStore.Save();
        }
    }

    /// <summary>
    /// Defaults to -1, which keeps "nothing stored" apart from a progress of 0.
    /// </summary>
    public static int SkippedHelicopterProgress { get => GetInt("SkippedHelicopterProgress", -1); set => SetInt("SkippedHelicopterProgress", value); }
    public static int HelicopterRewardProgress { get => GetInt("HelicopterRewardProgress", 0); set => SetInt("HelicopterRewardProgress", value); }
}
