/*
 * Sends cover-mode failures and chunk ends to LogAnalytics with a short reason string. A
 * DamageCause is first turned into a complete reason by DamageCauseToCompleteReason, and
 * FailReason then picks the string; a caller that already has a complete reason skips the first
 * step. Nothing is stored here.
 */
using Chunkshot.Game.Gameplay.Killables;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Cover-mode and destroy-boss ends in the analytics' words: the fail reason comes from what hurt the hostage.</summary>
public static class CoverAnalytics
{
    public static void LevelFailed(DamageCause damageCause, EnemyRunnerType enemyRunnerType) =>
        LogAnalytics.LevelFailed(FailReason(DamageCauseToCompleteReason.ToCompleteReason(damageCause), enemyRunnerType));

    /// <summary>
    /// No runner type is known on this route, so Eaten is logged as "eaten other".
    /// </summary>
    public static void LevelFailed(CoverModeCompleteReason completeReason) =>
        LogAnalytics.LevelFailed(FailReason(completeReason, EnemyRunnerType.Other));

    public static void ChunkFinished(bool isComplete, bool isLastChunk, DamageCause damageCause) =>
        LogAnalytics.ChunkFinished(isComplete, isLastChunk, FailReason(DamageCauseToCompleteReason.ToCompleteReason(damageCause), EnemyRunnerType.Other));

    /// <summary>
    /// The runner type matters only for Eaten. Other, Cheat and undefined values give an empty
    /// string, which is what a caller gets for a cause without wording.
    /// </summary>
    public static string FailReason(CoverModeCompleteReason reason, EnemyRunnerType runnerType) => reason switch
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
