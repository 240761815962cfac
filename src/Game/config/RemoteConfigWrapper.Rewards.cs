namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Win and lose screens, unlocks and rewards.
    public static int RateUsAfterLevel => Active.rate_us_after_level;
    public static float SecondsUntilShowCloseButtonRateGameAndroid => Active.second_until_show_close_button_rate_game_android;
    public static int GamoversBeforeSkipButton => Active.gameovers_before_skip_button;
    public static int LevelBallUnlockSteps1 => Active.level_ball_unlock_steps_1;
    public static int LevelBallUnlockSteps2 => Active.level_ball_unlock_steps_2;
    public static int LevelBallUnlockSteps3 => Active.level_ball_unlock_steps_3;
    public static int UnlockLevelMissions => Active.unlock_level_missions;
    public static int UnlockLevelGarage => Active.unlock_level_garage;
    public static int UnlockLevelOutfits => Active.unlock_level_characters;
    public static int UnlockLevelGuns => Active.unlock_level_guns;
    public static int ClothesCustomizeStartLevel => Active.clothes_customize_start_level;
    public static int GunShopStartLevel => Active.gunshop_start_level;
    public static int MoneyX3StartLevel => Active.money_x3_start_level;
    public static int ChestsStartLevel => Active.chests_start_level;
    public static string WinscreenSequence => Active.winscreen_sequence;
    public static int WinscreenSequenceStart => Active.winscreen_sequence_start;
    public static string WinscreenChestsRewards => GetConfigWithOtherFile(LocalConfig.winscreen_chests_rewards, RemoteConfig.winscreen_chests_rewards);
    public static string WinscreenBossBlueChestsRewards => GetConfigWithOtherFile(LocalConfig.winscreen_boss_blue_chests_rewards, RemoteConfig.winscreen_boss_blue_chests_rewards);
    public static string WinscreenBossGoldenChestsRewards => GetConfigWithOtherFile(LocalConfig.winscreen_boss_golden_chests_rewards, RemoteConfig.winscreen_boss_golden_chests_rewards);
    public static int WinscreenGearsRewardCount => Active.winscreen_gears_reward_count;
    public static int WinscreenRewardPlate => Active.winscreen_bossmode_type;
    public static int WinscreenDoubleRewardEnabled => Active.winscreen_double_reward_enabled;
    public static int WinscreenSoftRewardCount => Active.winscreen_soft_reward_count;
    public static int WinscreenHelicopterFrequency => Active.winscreen_helicopter_frequency;
    public static int WinscreenHelicopterSteps => Active.winscreen_helicopter_steps;
    public static int WinscreenHelicopterStartAfter => Active.winscreen_helicopter_start_after;
    public static int EnemiesToMoneyMultiplier => Active.enemies_to_money_multiplier;
    public static int ArmoredToMoneyMultiplier => Active.armored_to_money_multiplier;
    public static int BossToMoneyMultiplier => Active.boss_to_money_multiplier;
    public static int HostagesToMoneyMultiplier => Active.hostages_to_money_multiplier;
    public static int EnemiesToMoneyMultiplierCover => Active.cover_mode_enemies_to_money_multiplier;
    public static int ArmoredToMoneyMultiplierCover => Active.cover_mode_armored_to_money_multiplier;
    public static int BossToMoneyMultiplierCover => Active.cover_mode_boss_to_money_multiplier;
    public static int CoverModeBigEnemyToMoneyMultiplier => Active.cover_mode_big_enemy_to_money_multiplier;
    public static int CoverModeStrongEnemyToMoneyMultiplier => Active.cover_mode_strong_enemy_to_money_multiplier;
    public static int HostagesToMoneyMultiplierCover => Active.cover_mode_hostages_to_money_multiplier;
    public static int BossModeBossToMoneyMultiplier => Active.boss_mode_boss_to_money_multiplier;
    public static int DestroyBossToMoneyMultiplier => Active.destroy_boss_to_money_multiplier;
    public static bool FreeTryGun => Active.free_try_gun == 1;
    public static bool FreeBonusLevel => Active.free_bonus_level == 1;
    public static bool FreeCustomization => Active.free_customization == 1;
    public static bool FreeHelicopterSkin => Active.free_helicopter_skin == 1;
    public static float DelayContinue => Active.delay_continue;
    public static float DelayContinueBoosters => Active.delay_continue_boosters;
}
