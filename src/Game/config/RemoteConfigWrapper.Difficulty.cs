/*
 * Supplies the limits, thresholds, step sequences and multipliers of the adaptive difficulty, each
 * read again on access. Nothing here checks that a minimum lies below its maximum, so whoever
 * changes one of a pair has to look at the other. The lose rates and the cover difficulty come
 * through ReadFile as unparsed text.
 */
namespace Chunkshot.Game.Config;

public static partial class RemoteConfigWrapper
{
    // Adaptive difficulty.
    public static int AdaptiveDifficultyStartLevel => Read(RemoteKeys.AdaptiveDifficultyStartLevel);
    public static float DifficultyMin => Read(RemoteKeys.DifficultyMin);
    public static float DifficultyMax => Read(RemoteKeys.DifficultyMax);
    /// <summary>
    /// Event levels also depend on this value. A level without its own difficulty takes it while
    /// EventLevelsConfig is parsed, whereas EventStructure reads it afresh when a lookup finds no
    /// level at all.
    /// </summary>
    public static float MovementSpeedDefault => Read(RemoteKeys.MovementSpeedDefault);
    public static float HardModeThreshold => Read(RemoteKeys.HardModeThreshold);
    public static float EasyModeThreshold => Read(RemoteKeys.EasyModeThreshold);
    /// <summary>
    /// The three step sequences can be null, so callers must handle a missing array as well as an
    /// empty one.
    /// </summary>
    public static float[]? VictoryStepSequence => Read(RemoteKeys.VictoryStepSequence);
    public static float[]? LoseStepSequence => Read(RemoteKeys.LoseStepSequence);
    public static float[]? ShieldLoseStepSequence => Read(RemoteKeys.ShieldLoseStepSequence);
    public static bool UseDefaultDifficultySystem => Read(RemoteKeys.UseDefaultDifficultySystem);
    public static string PredefinedLevelsLoseRates => ReadFile(RemoteKeys.PredefinedLevelsLoseRates);
    public static string RandomLevelsLoseRates => ReadFile(RemoteKeys.RandomLevelsLoseRates);
    public static float DifficultyStepWinMultiplier => Read(RemoteKeys.DifficultyStepWinMultiplier);
    public static float DifficultyStepLoseMultiplier => Read(RemoteKeys.DifficultyStepLoseMultiplier);
    public static float DifficultyMaxDecelerationCoefficient => Read(RemoteKeys.DifficultyMaxDecelerationCoefficient);
    public static float MaxHelicopterSpeed => Read(RemoteKeys.MaxHelicopterSpeed);
    public static bool ChangeDifficultyByDecelerationOn => Read(RemoteKeys.ChangeDifficultyByDecelerationOn);
    public static bool ShieldsChangeDifficulty => Read(RemoteKeys.ShieldsChangeDifficulty);
    public static string CoverDifficultyConfig => ReadFile(RemoteKeys.CoverDifficultyConfig);
}
