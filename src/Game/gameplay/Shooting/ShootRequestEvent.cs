using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>The autoplay bot's shot at a ready-made target.</summary>
public sealed class ShootRequestEvent : GameEvent
{
    public ShootRequestEvent(RaycastHit hitInfo) => HitInfo = hitInfo;

    public RaycastHit HitInfo { get; }
}
