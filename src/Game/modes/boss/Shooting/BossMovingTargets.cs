using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>The moving targets with the boss's drones: a shot at a drone is led to where it will be; runners are the other modes' own.</summary>
public sealed class BossMovingTargets(IMovingTargets others) : IMovingTargets
{
    public Vector3? RunnerVelocity(Collider collider) => others.RunnerVelocity(collider);

    public Vector3? DronePositionAfter(Collider collider, float seconds) =>
        collider.GetComponentInParent<MinionDrone>() is { IsAlive: true } drone ? drone.GetPredictedPositionAfter(seconds) : others.DronePositionAfter(collider, seconds);

    public IReadOnlyList<Vector3> RunnerPositions() => others.RunnerPositions();
}
