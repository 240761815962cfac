using System.Numerics;
using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Gameplay;

/// <summary>
/// The moving targets of the cover and boss levels, which the shot leads by the bullet's flight time and the
/// cover kill camera counts around a blast. The modes that run such targets answer; others have none.
/// </summary>
public interface IMovingTargets
{
    /// <summary>Cover levels: the velocity of the runner a collider belongs to; null when it is no runner.</summary>
    Vector3? RunnerVelocity(Collider collider);

    /// <summary>Boss levels: where the drone a collider belongs to will be after the given seconds; null when it is no drone.</summary>
    Vector3? DronePositionAfter(Collider collider, float seconds);

    /// <summary>Cover levels: where the live enemy runners are.</summary>
    IReadOnlyList<Vector3> RunnerPositions();
}
