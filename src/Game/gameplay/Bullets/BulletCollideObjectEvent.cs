using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Bullets;

/// <summary>
/// A player bullet crossed an explosive, or ended on or passed through something that is not a character.
/// The game controllers turn explosives into blasts. Each bullet reuses one instance (read it during the dispatch only).
/// </summary>
public sealed class BulletCollideObjectEvent : GameEvent
{
    public BulletCollideObjectEvent(GameObject other, GameObject bullet)
    {
        Other = other;
        Bullet = bullet;
    }

    public GameObject Other { get; internal set; }
    public GameObject Bullet { get; }
}
