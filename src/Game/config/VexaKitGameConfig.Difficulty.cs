/*
 * Provides the starting numbers for movement speed, difficulty thresholds, win and lose steps and
 * loss-rate configs.
 */
namespace Chunkshot.Game.Config;

// Remote keys of adaptive difficulty, with their local defaults.
public sealed partial class VexaKitGameConfig
{
    public int adaptive_difficulty_start_level = 2;
    public float movement_speed_min = 30f;
    public float movement_speed_max = 50f;
    /// <summary>
    /// The speed values are ordered and evenly spaced: minimum 30, easy threshold 35, default 40,
    /// hard threshold 45, maximum 50. Moving one alone can push a threshold outside the range or
    /// past the default.
    /// </summary>
    public float movement_speed_default = 40f;
    public float hard_mode_threshold = 45f;
    public float easy_mode_threshold = 35f;
    public string victory_step_sequence = "5,2,1";
    public string lose_step_sequence = "5,2,1";
    /// <summary>
    /// Has two steps where the victory and lose sequences have three, so code must not assume a
    /// common length.
    /// </summary>
    public string shield_lose_step_sequence = "4,2";
    public int use_default_difficulty_system = 0;
    public string predefined_levels_loserates = "outfile:predefined_levels_loserates";
    public string random_levels_loserates = "outfile:random_levels_loserates";
    public float difficulty_step_win_multiplier = 4f;
    public float difficulty_step_lose_multiplier = 8f;
    /// <summary>
    /// Two thirds, written to float precision.
    /// </summary>
    public float difficulty_max_deceleration_coefficient = 0.6666667f;
    public float max_helicopter_speed = 45f;
    public int change_difficulty_by_deceleration_on = 0;
    public int shields_change_difficulty = 0;
    public string cover_difficulty_config = "outfile:cover_difficulty_config";
}
