/*
 * Outcomes a DebugEvent can carry; numbering from 1 leaves the default value unnamed.
 */
namespace Chunkshot.Game.Debug.Overlays;

public enum DebugEventType
{
    Win = 1,
    Lose = 2,
}
