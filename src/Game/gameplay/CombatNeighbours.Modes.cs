using System.Numerics;
using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Gameplay;

// Moving targets of the cover and boss levels, which the shot leads by the bullet's flight time.
public static partial class CombatNeighbours
{
    /// <summary>Cover levels: the navigation velocity of the runner a collider belongs to; null when it is no runner.</summary>
    public static Func<Collider, Vector3?> RunnerVelocity { get; set; } = _ => null;

    /// <summary>Boss levels: where the minion drone a collider belongs to will be after the given seconds; null when it is no drone.</summary>
    public static Func<Collider, float, Vector3?> DronePositionAfter { get; set; } = (_, _) => null;
}
