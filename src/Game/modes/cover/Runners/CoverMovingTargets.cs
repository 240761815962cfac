using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// The cover runners as moving targets: a shot at a runner is led by its velocity on the navigation mesh,
/// else a bullet in flight lands where a running enemy was. Boss drones are not built yet.
/// </summary>
public sealed class CoverMovingTargets : IMovingTargets
{
    public Vector3? RunnerVelocity(Collider collider) =>
        collider.GetComponentInParent<RunnerController>() is { NavMeshAgent: { Enabled: true } agent } ? agent.Velocity : null;

    public Vector3? DronePositionAfter(Collider collider, float seconds) => null;

    public IReadOnlyList<Vector3> RunnerPositions() =>
        BookingManager.Instance.Enemies.Where(e => e.IsBodyAlive).Select(e => e.Transform.Position).ToList();
}
