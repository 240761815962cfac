using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>
/// A shot left the shoot logic: where the bullets go, and the target before the mode corrected it. The shoot logic
/// fills one event again for every shot, as listeners keep none.
/// </summary>
public sealed class PlayerFiredEvent : GameEvent
{
    public PlayerFiredEvent(RaycastHit info, RaycastHit infoBeforeCorrection)
    {
        Info = info;
        InfoBeforeCorrection = infoBeforeCorrection;
    }

    public RaycastHit Info { get; private set; }
    public RaycastHit InfoBeforeCorrection { get; private set; }

    /// <summary>The direction of the ray through the tapped pixel, before any aim assist; null for shots with no tap.</summary>
    public Vector3? TapDirection { get => _tapDirection; init => _tapDirection = value; }

    private Vector3? _tapDirection;

    internal PlayerFiredEvent Refill(RaycastHit info, RaycastHit infoBeforeCorrection, Vector3? tapDirection)
    {
        (Info, InfoBeforeCorrection, _tapDirection) = (info, infoBeforeCorrection, tapDirection);
        return this;
    }
}
