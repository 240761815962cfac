namespace Chunkshot.Game.Modes.Boss.DestroyBoss;

/// <summary>Where a loose floor object is: just registered, waiting for the boss, falling, or a free slot.</summary>
public enum ObjectState
{
    Empty = 0,
    Init = 1,
    Wait = 2,
    Fall = 3,
}
