/*
 * Provides the starting values for unlock levels, win-screen rewards, money multipliers, free-item
 * switches and continue delays. Money multipliers come in separate groups for the normal, cover
 * and boss modes, so a balance change in one group leaves the others as they are. Several values
 * only make sense together, such as the win-screen sequence and its start level.
 */
namespace Chunkshot.Game.Config;

// Remote keys of win and lose screens, unlocks and rewards, with their local defaults.
public sealed partial class VexaKitGameConfig
{
    public int rate_us_after_level = 2;
    public float second_until_show_close_button_rate_game_android = 2f;
    public int gameovers_before_skip_button = 2;
    public int level_ball_unlock_steps_1 = 4;
    public int level_ball_unlock_steps_2 = 7;
    public int level_ball_unlock_steps_3 = 7;
    /// <summary>
    /// The four unlock levels share the value of one million, far above the start levels below,
    /// which run from 1 to 5.
    /// </summary>
    public int unlock_level_missions = 1000000;
    public int unlock_level_garage = 1000000;
    public int unlock_level_characters = 1000000;
    public int unlock_level_guns = 1000000;
    public int clothes_customize_start_level = 1;
    public int gunshop_start_level = 3;
    public int money_x3_start_level = 3;
    public int chests_start_level = 5;
    /// <summary>
    /// Seven entries with "chests" third. If the first entry is counted as level 3, the sequence
    /// start, chests fall on level 5, which equals chests_start_level; moving one of these values
    /// alone breaks that match.
    /// </summary>
    public string winscreen_sequence = "x3,x3,chests,x3,x3,x3,x3";
    public int winscreen_sequence_start = 3;
    /// <summary>
    /// The three chest keys hold the same config name, so an edit to that config reaches normal,
    /// blue and golden chests alike until one key is given another name.
    /// </summary>
    public string winscreen_chests_rewards = "outfile:winscreen_chest_rewards";
    public string winscreen_boss_blue_chests_rewards = "outfile:winscreen_chest_rewards";
    public string winscreen_boss_golden_chests_rewards = "outfile:winscreen_chest_rewards";
    public int winscreen_gears_reward_count = 30;
    public int winscreen_bossmode_type = 2;
    public int winscreen_double_reward_enabled = 1;
    public int winscreen_soft_reward_count = 100;
    public int winscreen_helicopter_frequency = 5;
    public int winscreen_helicopter_steps = 5;
    public int winscreen_helicopter_start_after = 3;
    public int enemies_to_money_multiplier = 5;
    public int armored_to_money_multiplier = 10;
    public int boss_to_money_multiplier = 15;
    public int hostages_to_money_multiplier = 10;
    /// <summary>
    /// Cover-mode multipliers are lower than their normal counterparts: 1 against 5 for enemies, 5
    /// against 10 for armored, 5 against 15 for bosses and 1 against 10 for hostages.
    /// </summary>
    public int cover_mode_enemies_to_money_multiplier = 1;
    public int cover_mode_armored_to_money_multiplier = 5;
    public int cover_mode_boss_to_money_multiplier = 5;
    public int cover_mode_big_enemy_to_money_multiplier = 1;
    public int cover_mode_strong_enemy_to_money_multiplier = 1;
    public int cover_mode_hostages_to_money_multiplier = 1;
    public int boss_mode_boss_to_money_multiplier = 5;
    public int destroy_boss_to_money_multiplier = 100;
    public int free_try_gun = 0;
    public int free_bonus_level = 0;
    public int free_customization = 0;
    public int free_helicopter_skin = 0;
    public float delay_continue = 2f;
    public float delay_continue_boosters = 3f;
}
