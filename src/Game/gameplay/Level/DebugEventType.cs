/*
 * Tells debug listeners which ending to force; 0, an unset value, matches neither.
 */
namespace Chunkshot.Game.Gameplay.Level;

public enum DebugEventType
{
    Win = 1,
    Lose = 2,
}
