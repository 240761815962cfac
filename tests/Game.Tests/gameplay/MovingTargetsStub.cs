using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Gameplay;

namespace Chunkshot.Game.Tests.Gameplay;

/// <summary>Runners and drones a test makes up: a velocity or a future position per collider.</summary>
internal sealed class MovingTargetsStub : IMovingTargets
{
    public Func<Collider, Vector3?> Runner { get; set; } = _ => null;

    public Func<Collider, float, Vector3?> Drone { get; set; } = (_, _) => null;

    public List<Vector3> Runners { get; } = new();

    public Vector3? RunnerVelocity(Collider collider) => Runner(collider);

    public Vector3? DronePositionAfter(Collider collider, float seconds) => Drone(collider, seconds);

    public IReadOnlyList<Vector3> RunnerPositions() => Runners;
}
