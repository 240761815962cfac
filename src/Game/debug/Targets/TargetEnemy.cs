namespace Chunkshot.Game.Debug.Targets;

/// <summary>
/// A live enemy whose head is inside the window: an id that stays the same while the enemy lives, its head's
/// pixel (origin top-left), and whether the head is in clear view rather than behind a wall.
/// </summary>
public sealed record TargetEnemy(int Id, int X, int Y, bool Seen);
