using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Core.Context;

namespace Chunkshot.Game.Gameplay;

// Moving targets of the cover and boss levels, which the shot leads by the bullet's flight time.
public static partial class CombatNeighbours
{
    private static IMovingTargets MovingTargets => GameContext.Current.Require<IMovingTargets>();

    /// <summary>Cover levels: the velocity of the runner a collider belongs to; null when it is no runner.</summary>
    public static Vector3? RunnerVelocity(Collider collider) => MovingTargets.RunnerVelocity(collider);

    /// <summary>Boss levels: where the drone a collider belongs to will be after the given seconds; null when it is no drone.</summary>
    public static Vector3? DronePositionAfter(Collider collider, float seconds) => MovingTargets.DronePositionAfter(collider, seconds);
}
