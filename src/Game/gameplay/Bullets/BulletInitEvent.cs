using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>A player bullet started a flight.</summary>
public sealed class BulletInitEvent : GameEvent
{
    public BulletInitEvent(BulletController bullet) => Bullet = bullet;

    public BulletController Bullet { get; }
}
