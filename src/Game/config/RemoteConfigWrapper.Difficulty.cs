namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Adaptive difficulty.
    public static int AdaptiveDifficultyStartLevel => Active.adaptive_difficulty_start_level;
    public static float DifficultyMin => Active.movement_speed_min;
    public static float DifficultyMax => Active.movement_speed_max;
    public static float MovementSpeedDefault => Active.movement_speed_default;
    public static float HardModeThreshold => Active.hard_mode_threshold;
    public static float EasyModeThreshold => Active.easy_mode_threshold;
    public static float[]? VictoryStepSequence => RemoteListParser.StringToFloatArray(Active.victory_step_sequence, 1f);
    public static float[]? LoseStepSequence => RemoteListParser.StringToFloatArray(Active.lose_step_sequence, 1f);
    public static float[]? ShieldLoseStepSequence => RemoteListParser.StringToFloatArray(Active.shield_lose_step_sequence, 1f);
    public static bool UseDefaultDifficultySystem => Active.use_default_difficulty_system != 0;
    public static string PredefinedLevelsLoseRates => GetConfigWithOtherFile(LocalConfig.predefined_levels_loserates, RemoteConfig.predefined_levels_loserates);
    public static string RandomLevelsLoseRates => GetConfigWithOtherFile(LocalConfig.random_levels_loserates, RemoteConfig.random_levels_loserates);
    public static float DifficultyStepWinMultiplier => Active.difficulty_step_win_multiplier;
    public static float DifficultyStepLoseMultiplier => Active.difficulty_step_lose_multiplier;
    public static float DifficultyMaxDecelerationCoefficient => Active.difficulty_max_deceleration_coefficient;
    public static float MaxHelicopterSpeed => Active.max_helicopter_speed;
    public static bool ChangeDifficultyByDecelerationOn => Active.change_difficulty_by_deceleration_on != 0;
    public static bool ShieldsChangeDifficulty => Active.shields_change_difficulty != 0;
    public static string CoverDifficultyConfig => GetConfigWithOtherFile(LocalConfig.cover_difficulty_config, RemoteConfig.cover_difficulty_config);
}
