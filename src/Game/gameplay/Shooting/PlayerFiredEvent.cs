using System.Numerics;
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

    /// <summary>The direction of the ray through the tapped pixel, before any aim assist; null for shots with no tap.</summary>
    public Vector3? TapDirection { get; init; }
}
