/*
 * Declares the keys for adaptive difficulty: speed limits, mode thresholds, streak steps and
 * lose-rate tables. GetDifficultyStep in RemoteConfigWrapper picks one of the three step sequences
 * by outcome and shield, then indexes it by streak. The speeds share the bounds MinSpeed and
 * MaxSpeed, so they can be compared with one another.
 */
namespace Chunkshot.Game.Config;

// Adaptive difficulty: JSON name, local default, the range a number accepts (lowest, highest) and how the wrapper reads each.
public static partial class RemoteKeys
{
    public static readonly RemoteKey<int, int> AdaptiveDifficultyStartLevel = Int("adaptive_difficulty_start_level", 2, 0, MaxLevel);
    /// <summary>
    /// The field name differs from the JSON name, so search for both. A range covers one key at a
    /// time, and keeping this minimum at or below movement_speed_max is up to the configuration.
    /// </summary>
    public static readonly RemoteKey<float, float> DifficultyMin = Float("movement_speed_min", 30f, MinSpeed, MaxSpeed);
    public static readonly RemoteKey<float, float> DifficultyMax = Float("movement_speed_max", 50f, MinSpeed, MaxSpeed);
    public static readonly RemoteKey<float, float> MovementSpeedDefault = Float("movement_speed_default", 30f, MinSpeed, MaxSpeed);
    /// <summary>
    /// With the defaults, 45 and 35 both lie inside the 30 to 50 speed span; moving that span may
    /// leave a threshold out of reach.
    /// </summary>
    public static readonly RemoteKey<float, float> HardModeThreshold = Float("hard_mode_threshold", 45f, MinSpeed, MaxSpeed);
    public static readonly RemoteKey<float, float> EasyModeThreshold = Float("easy_mode_threshold", 35f, MinSpeed, MaxSpeed);
    /// <summary>
    /// Position is the streak length, and the last entry repeats. With "5,2,1" a first win gives 5,
    /// a third gives 1, and a seventh gives min(7, 3) - 1 = index 2, again 1. The 1f is the
    /// parser's default value.
    /// </summary>
    public static readonly RemoteKey<string, float[]?> VictoryStepSequence = Text("victory_step_sequence", "5,2,1", v => RemoteListParser.StringToFloatArray(v, 1f));
    public static readonly RemoteKey<string, float[]?> LoseStepSequence = Text("lose_step_sequence", "5,2,1", v => RemoteListParser.StringToFloatArray(v, 1f));
    /// <summary>
    /// Used for losses when the shield flag is set. Entries are written as positive numbers and
    /// GetDifficultyStep negates them: with "4,2" a second loss gives -2.
    /// </summary>
    public static readonly RemoteKey<string, float[]?> ShieldLoseStepSequence = Text("shield_lose_step_sequence", "4,2", v => RemoteListParser.StringToFloatArray(v, 1f));
    public static readonly RemoteKey<int, bool> UseDefaultDifficultySystem = Flag("use_default_difficulty_system", 0);
    public static readonly RemoteKey<string, string> PredefinedLevelsLoseRates = Json("predefined_levels_loserates", "outfile:predefined_levels_loserates");
    public static readonly RemoteKey<string, string> RandomLevelsLoseRates = Json("random_levels_loserates", "outfile:random_levels_loserates");
    public static readonly RemoteKey<float, float> DifficultyStepWinMultiplier = Float("difficulty_step_win_multiplier", 4f, 0f, 100f);
    public static readonly RemoteKey<float, float> DifficultyStepLoseMultiplier = Float("difficulty_step_lose_multiplier", 8f, 0f, 100f);
    public static readonly RemoteKey<float, float> DifficultyMaxDecelerationCoefficient = Float("difficulty_max_deceleration_coefficient", 0.6666667f, 0f, 1f);
    public static readonly RemoteKey<float, float> MaxHelicopterSpeed = Float("max_helicopter_speed", 45f, MinSpeed, MaxSpeed);
    public static readonly RemoteKey<int, bool> ChangeDifficultyByDecelerationOn = Flag("change_difficulty_by_deceleration_on", 0);
    public static readonly RemoteKey<int, bool> ShieldsChangeDifficulty = Flag("shields_change_difficulty", 0);
    public static readonly RemoteKey<string, string> CoverDifficultyConfig = Json("cover_difficulty_config", "outfile:cover_difficulty_config");
}
