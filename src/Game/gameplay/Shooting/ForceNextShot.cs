using System.Numerics;
using Chunkshot.Game.Core.Events;

namespace Chunkshot.Game.Gameplay.Shooting;

/// <summary>The next shot flies to this point whatever the fire rate (the shooting tutorials).</summary>
public sealed class ForceNextShot : GameEvent
{
    public ForceNextShot(Vector3 targetPoint) => TargetPoint = targetPoint;

    public Vector3 TargetPoint { get; }
}
