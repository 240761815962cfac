/*
 * Turns cover-mode ends into fail reason texts and hands them to the shared LevelFailed and
 * ChunkFinished. A damage cause is first mapped to a CoverModeCompleteReason, so both kinds of
 * input end in the one table in CoverFailReason.
 */
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Modes.Cover;

namespace Chunkshot.Game.Publisher;

// Cover-mode and destroy-boss ends: the fail reason comes from what hurt the hostage.
public static partial class LogAnalytics
{
    /// <summary>
    /// The runner type changes the text only when the cause maps to Eaten.
    /// </summary>
    public static void CoverModeLevelFailed(DamageCause damageCause, EnemyRunnerType enemyRunnerType) =>
        LevelFailed(CoverFailReason(DamageCauseToCompleteReason.ToCompleteReason(damageCause), enemyRunnerType));

    /// <summary>
    /// No runner is known here, so Eaten is reported as "eaten other".
    /// </summary>
    public static void CoverModeLevelFailed(CoverModeCompleteReason completeReason) =>
        LevelFailed(CoverFailReason(completeReason, EnemyRunnerType.Other));

    /// <summary>
    /// The reason text is worked out for completed chunks as well, and also with runner type Other.
    /// </summary>
    public static void CoverModeChunkFinished(bool isComplete, bool isLastChunk, DamageCause damageCause) =>
        ChunkFinished(isComplete, isLastChunk, CoverFailReason(DamageCauseToCompleteReason.ToCompleteReason(damageCause), EnemyRunnerType.Other));

    /// <summary>
    /// A reason or runner type without its own case gives an empty text, never null.
    /// </summary>
    public static string CoverFailReason(CoverModeCompleteReason reason, EnemyRunnerType runnerType) => reason switch
    {
        CoverModeCompleteReason.Shot => "shot",
        CoverModeCompleteReason.Explosion => "bomb",
        CoverModeCompleteReason.Fall => "fall",
        CoverModeCompleteReason.Eaten => runnerType switch
        {
            EnemyRunnerType.Default => "eaten",
            EnemyRunnerType.Strong => "eaten strong",
            EnemyRunnerType.Armored => "eaten armored",
            EnemyRunnerType.Boss => "eaten boss",
            EnemyRunnerType.Other => "eaten other",
            _ => "",
        },
        CoverModeCompleteReason.Squashed => "squashed",
        CoverModeCompleteReason.HelicopterDestroy => "helicopter_destroy",
        CoverModeCompleteReason.Sweep => "boss",
        _ => "",
    };
}
