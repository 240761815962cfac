namespace Chunkshot.Game.Core;

/// <summary>
/// Answers the core needs from the run-time settings, which own them. Plain stand-ins until those
/// settings connect themselves at start-up.
/// </summary>
public static class CoreNeighbours
{
    /// <summary>The low-effects performance switch (lighter pool templates, shorter camera range in cover levels).</summary>
    public static Func<bool> PerformanceLowEffects { get; set; } = () => false;
}
