/*
 * Names the ways a cover level can end, each with an explicit value.
 */
namespace Chunkshot.Game.Modes.Cover;

/// <summary>How a cover-mode level ended.</summary>
public enum CoverModeCompleteReason
{
    Shot = 1,
    Explosion = 2,
    Fall = 3,
    Eaten = 4,
    Squashed = 5,
    HelicopterDestroy = 6,
    Sweep = 7,
    Other = 1000,
    Cheat = 1001,
}
