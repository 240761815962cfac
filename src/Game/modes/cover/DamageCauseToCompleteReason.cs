/*
 * Maps each listed damage cause to the complete reason of the same name, for CoverAnalytics to
 * word; an unlisted cause goes through Unmapped, so the caller still gets a reason instead of an
 * exception.
 */
using Chunkshot.Engine.Logging;
using Chunkshot.Game.Gameplay.Killables;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Turns what hurt the hostage into the way the cover level ended.</summary>
public static class DamageCauseToCompleteReason
{
    public static CoverModeCompleteReason ToCompleteReason(DamageCause cause) => cause switch
    {
        DamageCause.Shot => CoverModeCompleteReason.Shot,
        DamageCause.Explosion => CoverModeCompleteReason.Explosion,
        DamageCause.Fall => CoverModeCompleteReason.Fall,
        DamageCause.Eaten => CoverModeCompleteReason.Eaten,
        DamageCause.Squashed => CoverModeCompleteReason.Squashed,
        DamageCause.Sweep => CoverModeCompleteReason.Sweep,
        DamageCause.Other => CoverModeCompleteReason.Other,
        DamageCause.Cheat => CoverModeCompleteReason.Cheat,
        _ => Unmapped(cause),
    };

    /// <summary>
    /// Logs the cause as an error and falls back to Other, which FailReason turns into an empty
    /// string.
    /// </summary>
    private static CoverModeCompleteReason Unmapped(DamageCause cause)
    {
        Log.Error("CoverModeCompleteReason not contains type for DamageCause." + cause);
        return CoverModeCompleteReason.Other;
    }
}
