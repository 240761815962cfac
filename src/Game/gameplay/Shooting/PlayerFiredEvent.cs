using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>A shot left the shoot logic: where the bullets go, and the target before the mode corrected it.</summary>
public sealed class PlayerFiredEvent : GameEvent
{
    public PlayerFiredEvent(RaycastHit info, RaycastHit infoBeforeCorrection)
    {
        Info = info;
        InfoBeforeCorrection = infoBeforeCorrection;
    }

    public RaycastHit Info { get; }
    public RaycastHit InfoBeforeCorrection { get; }
}
