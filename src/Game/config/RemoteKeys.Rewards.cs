/*
 * Declares the remote keys behind the win and lose screens, the unlock levels, the rewards and the
 * money multipliers. Each initializer registers its key in the list shared by all areas, and the
 * key's index is its place in that list. Number keys pair a default with a range whose two ends
 * are valid. Numbers and sequences are read as stored, switches become a bool, and the chest
 * rewards pass through the outfile lookup first.
 */
namespace Chunkshot.Game.Config;

// Win and lose screens, unlocks and rewards: JSON name, local default, the range a number accepts (lowest, highest) and how the wrapper reads each.
public static partial class RemoteKeys
{
    public static readonly RemoteKey<int, int> RateUsAfterLevel = Int("rate_us_after_level", 2, 0, MaxLevel);
    public static readonly RemoteKey<float, float> SecondsUntilShowCloseButtonRateGameAndroid = Float("second_until_show_close_button_rate_game_android", 2f, 0f, 60f);
    public static readonly RemoteKey<int, int> GamoversBeforeSkipButton = Int("gameovers_before_skip_button", 2, 0, 1000);
    /// <summary>
    /// The range starts at 1, so a remote 0 is refused and the default of 4 stays.
    /// </summary>
    public static readonly RemoteKey<int, int> LevelBallUnlockSteps1 = Int("level_ball_unlock_steps_1", 4, 1, 100);
    public static readonly RemoteKey<int, int> LevelBallUnlockSteps2 = Int("level_ball_unlock_steps_2", 7, 1, 100);
    public static readonly RemoteKey<int, int> LevelBallUnlockSteps3 = Int("level_ball_unlock_steps_3", 7, 1, 100);
    /// <summary>
    /// The default of 1,000,000 lies above MaxLevel (100,000), so the four unlock keys need Never
    /// (10,000,000) as their upper end; with MaxLevel the default would fall outside its own range.
    /// </summary>
    public static readonly RemoteKey<int, int> UnlockLevelMissions = Int("unlock_level_missions", 1000000, 0, Never);
    public static readonly RemoteKey<int, int> UnlockLevelGarage = Int("unlock_level_garage", 1000000, 0, Never);
    /// <summary>
    /// Lookup goes by the exact JSON name, which says characters where the field says outfits;
    /// renaming the string would cut the key off from its remote value.
    /// </summary>
    public static readonly RemoteKey<int, int> UnlockLevelOutfits = Int("unlock_level_characters", 1000000, 0, Never);
    public static readonly RemoteKey<int, int> UnlockLevelGuns = Int("unlock_level_guns", 1000000, 0, Never);
    public static readonly RemoteKey<int, int> ClothesCustomizeStartLevel = Int("clothes_customize_start_level", 1, 0, MaxLevel);
    public static readonly RemoteKey<int, int> GunShopStartLevel = Int("gunshop_start_level", 3, 0, MaxLevel);
    public static readonly RemoteKey<int, int> MoneyX3StartLevel = Int("money_x3_start_level", 3, 0, MaxLevel);
    public static readonly RemoteKey<int, int> ChestsStartLevel = Int("chests_start_level", 5, 0, MaxLevel);
    /// <summary>
    /// Read as one string, so the reader does the splitting; the default has seven entries with
    /// chests in third place.
    /// </summary>
    public static readonly RemoteKey<string, string> WinscreenSequence = Text("winscreen_sequence", "x3,x3,chests,x3,x3,x3,x3");
    public static readonly RemoteKey<int, int> WinscreenSequenceStart = Int("winscreen_sequence_start", 3, 0, MaxLevel);
    /// <summary>
    /// The stored text is a reference, and OutfileReference.Resolve runs on it when the key is
    /// read. The three chest keys share one default, so they name the same shipped file until a
    /// remote value sets one apart.
    /// </summary>
    public static readonly RemoteKey<string, string> WinscreenChestsRewards = Json("winscreen_chests_rewards", "outfile:winscreen_chest_rewards");
    public static readonly RemoteKey<string, string> WinscreenBossBlueChestsRewards = Json("winscreen_boss_blue_chests_rewards", "outfile:winscreen_chest_rewards");
    public static readonly RemoteKey<string, string> WinscreenBossGoldenChestsRewards = Json("winscreen_boss_golden_chests_rewards", "outfile:winscreen_chest_rewards");
    public static readonly RemoteKey<int, int> WinscreenGearsRewardCount = Int("winscreen_gears_reward_count", 30, 0, 100_000);
    /// <summary>
    /// Stored under winscreen_bossmode_type; negative numbers down to -100 pass, unlike the counts
    /// around it.
    /// </summary>
    public static readonly RemoteKey<int, int> WinscreenRewardPlate = Int("winscreen_bossmode_type", 2, -100, 100);
    /// <summary>
    /// An Int limited to 0 and 1, not a switch: readers get the number and compare it themselves.
    /// </summary>
    public static readonly RemoteKey<int, int> WinscreenDoubleRewardEnabled = Int("winscreen_double_reward_enabled", 1, 0, 1);
    public static readonly RemoteKey<int, int> WinscreenSoftRewardCount = Int("winscreen_soft_reward_count", 100, 0, 100_000);
    public static readonly RemoteKey<int, int> WinscreenHelicopterFrequency = Int("winscreen_helicopter_frequency", 5, 1, 1000);
    public static readonly RemoteKey<int, int> WinscreenHelicopterSteps = Int("winscreen_helicopter_steps", 5, 1, 100);
    public static readonly RemoteKey<int, int> WinscreenHelicopterStartAfter = Int("winscreen_helicopter_start_after", 3, 0, MaxLevel);
    public static readonly RemoteKey<int, int> EnemiesToMoneyMultiplier = Int("enemies_to_money_multiplier", 5, 0, 10_000);
    public static readonly RemoteKey<int, int> ArmoredToMoneyMultiplier = Int("armored_to_money_multiplier", 10, 0, 10_000);
    public static readonly RemoteKey<int, int> BossToMoneyMultiplier = Int("boss_to_money_multiplier", 15, 0, 10_000);
    public static readonly RemoteKey<int, int> HostagesToMoneyMultiplier = Int("hostages_to_money_multiplier", 10, 0, 10_000);
    /// <summary>
    /// The cover-mode multipliers are keys of their own with no link to the ones above: raising
    /// enemies_to_money_multiplier to 8 leaves this one at 1.
    /// </summary>
    public static readonly RemoteKey<int, int> EnemiesToMoneyMultiplierCover = Int("cover_mode_enemies_to_money_multiplier", 1, 0, 10_000);
    public static readonly RemoteKey<int, int> ArmoredToMoneyMultiplierCover = Int("cover_mode_armored_to_money_multiplier", 5, 0, 10_000);
    public static readonly RemoteKey<int, int> BossToMoneyMultiplierCover = Int("cover_mode_boss_to_money_multiplier", 5, 0, 10_000);
    public static readonly RemoteKey<int, int> CoverModeBigEnemyToMoneyMultiplier = Int("cover_mode_big_enemy_to_money_multiplier", 1, 0, 10_000);
    public static readonly RemoteKey<int, int> CoverModeStrongEnemyToMoneyMultiplier = Int("cover_mode_strong_enemy_to_money_multiplier", 1, 0, 10_000);
    public static readonly RemoteKey<int, int> HostagesToMoneyMultiplierCover = Int("cover_mode_hostages_to_money_multiplier", 1, 0, 10_000);
    public static readonly RemoteKey<int, int> BossModeBossToMoneyMultiplier = Int("boss_mode_boss_to_money_multiplier", 5, 0, 10_000);
    public static readonly RemoteKey<int, int> DestroyBossToMoneyMultiplier = Int("destroy_boss_to_money_multiplier", 100, 0, 10_000);
    /// <summary>
    /// Only a stored 1 reads as true; 2 is outside the switch range of 0 to 1 and does not turn
    /// this on.
    /// </summary>
    public static readonly RemoteKey<int, bool> FreeTryGun = FlagOne("free_try_gun", 0);
    public static readonly RemoteKey<int, bool> FreeBonusLevel = FlagOne("free_bonus_level", 0);
    public static readonly RemoteKey<int, bool> FreeCustomization = FlagOne("free_customization", 0);
    public static readonly RemoteKey<int, bool> FreeHelicopterSkin = FlagOne("free_helicopter_skin", 0);
    public static readonly RemoteKey<float, float> DelayContinue = Float("delay_continue", 2f, 0f, 60f);
    public static readonly RemoteKey<float, float> DelayContinueBoosters = Float("delay_continue_boosters", 3f, 0f, 60f);
}
