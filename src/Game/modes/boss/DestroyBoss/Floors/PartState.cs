namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Where a floor piece is in its fall.</summary>
public enum PartState
{
    Empty = 0,
    Wait = 1,
    RandomWait = 2,
    Fall = 3,
    Erase = 4,
}
