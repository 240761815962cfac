/*
 * Tags a hit or removal with its source, carried into the down events.
 */
namespace Chunkshot.Game.Gameplay.Killables;

/// <summary>What hurt a character.</summary>
public enum DamageCause
{
    Shot = 1,
    Explosion = 2,
    Fall = 3,
    Eaten = 4,
    Squashed = 5,
    Sweep = 6,
    Trap = 7,
    Shield = 8,
    Other = 1000,
    Cheat = 1001,
}
