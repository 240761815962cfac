namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>The enemy bullets in flight, in the game context, so a chunk is not over while one of them can still land.</summary>
public sealed class EnemyBulletsState
{
    // Made with room: the level's first enemy shot comes in the middle of combat.
    public HashSet<EnemyBulletController> InFlight { get; } = new(8);
}
