using System.Numerics;
using Chunkshot.Engine.Physics;

namespace Chunkshot.Game.Gameplay;

/// <summary>No runners and no drones: every target stands where it is hit.</summary>
public sealed class NoMovingTargets : IMovingTargets
{
    public Vector3? RunnerVelocity(Collider collider) => null;

    public Vector3? DronePositionAfter(Collider collider, float seconds) => null;

    public IReadOnlyList<Vector3> RunnerPositions() => [];
}
