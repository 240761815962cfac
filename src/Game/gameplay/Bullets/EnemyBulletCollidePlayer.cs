/*
 * EnemyBulletController.KillPlayer dispatches this just before returning the bullet to its pool.
 */
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>An enemy bullet reached the player.</summary>
public sealed class EnemyBulletCollidePlayer : GameEvent
{
    public EnemyBulletCollidePlayer(EnemyBulletController bullet) => Bullet = bullet;

    public EnemyBulletController Bullet { get; }
}
