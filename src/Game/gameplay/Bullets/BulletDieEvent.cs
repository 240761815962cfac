using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>A player bullet ended its flight on something and hid its body.</summary>
public sealed class BulletDieEvent : GameEvent
{
    public BulletDieEvent(BulletController bullet) => Bullet = bullet;

    public BulletController Bullet { get; }
}
