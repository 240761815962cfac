using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Walks its object on the nav data: a <see cref="NavAgent"/> switched with the component. In
/// <see cref="Behaviour.Update"/> the first agent of the frame steps the whole crowd; each agent then
/// copies its pose to its transform. Moving the transform from outside re-places the agent there.
/// </summary>
public sealed class NavMeshAgent : Behaviour
{
    private NavAgent _agent = new();
    private Vector3 _written;

    /// <summary>The simulation state behind the component.</summary>
    public NavAgent Agent => _agent;

    /// <summary>Copy the agent's position to the transform (and follow the transform when it is moved).</summary>
    public bool UpdatePosition { get; set; } = true;
    public bool UpdateRotation { get; set; } = true;

    public float Speed { get => _agent.Speed; set => _agent.Speed = value; }
    public float Acceleration { get => _agent.Acceleration; set => _agent.Acceleration = value; }
    public float AngularSpeed { get => _agent.AngularSpeed; set => _agent.AngularSpeed = value; }
    public float StoppingDistance { get => _agent.StoppingDistance; set => _agent.StoppingDistance = value; }
    public float Radius { get => _agent.Radius; set => _agent.Radius = value; }
    public float Height { get => _agent.Height; set => _agent.Height = value; }
    public NavAvoidanceKind ObstacleAvoidance { get => _agent.Avoidance; set => _agent.Avoidance = value; }
    public int AvoidancePriority { get => _agent.AvoidancePriority; set => _agent.AvoidancePriority = value; }
    public bool AutoBraking { get => _agent.AutoBraking; set => _agent.AutoBraking = value; }
    public bool AutoRepath { get => _agent.AutoRepath; set => _agent.AutoRepath = value; }
    public int AreaMask { get => _agent.AreaMask; set => _agent.AreaMask = value; }
    public bool IsStopped { get => _agent.IsStopped; set => _agent.IsStopped = value; }
    public Vector3 Velocity { get => _agent.Velocity; set => _agent.Velocity = value; }
    public Vector3 DesiredVelocity => _agent.DesiredVelocity;

    public bool IsOnNavMesh => IsActiveAndEnabled && _agent.IsOnNavMesh;
    public bool HasPath => _agent.HasPath;
    public bool PathPending => _agent.PathPending;
    public NavMeshPathStatus PathStatus => _agent.PathStatus;
    public NavMeshPath Path => _agent.Path;
    public float RemainingDistance => _agent.RemainingDistance;
    public Vector3 SteeringTarget => _agent.SteeringTarget;
    /// <summary>Setting it is <see cref="SetDestination"/>.</summary>
    public Vector3 Destination { get => _agent.Destination; set => _agent.SetDestination(value); }
    /// <summary>Where the agent stands on the nav data (the transform follows it when <see cref="UpdatePosition"/>).</summary>
    public Vector3 NextPosition => _agent.Position;

    public bool SetDestination(Vector3 target) => _agent.SetDestination(target);
    public bool SetPath(NavMeshPath path) => _agent.SetPath(path);
    public void ResetPath() => _agent.ResetPath();

    /// <summary>Moves agent and object to the walkable point nearest <paramref name="position"/>; drops the path.</summary>
    public bool Warp(Vector3 position)
    {
        var placed = _agent.Warp(position);
        if (placed) Write();
        return placed;
    }

    protected internal override void OnEnable()
    {
        _agent.Rotation = Transform.Rotation;
        _agent.Warp(Transform.Position);
        _agent.Enabled = true;
        if (_agent.IsOnNavMesh) Write();
        _written = Transform.Position;
    }

    protected internal override void OnDisable() => _agent.Enabled = false;

    protected internal override void Update()
    {
        if (!_agent.Enabled) return;
        if (UpdatePosition && Transform.Position != _written) _agent.Relocate(Transform.Position);
        NavAgents.StepOnce(Time.FrameCount, Time.DeltaTime);
        Write();
    }

    protected internal override void OnCloned(Component original)
    {
        var o = ((NavMeshAgent)original)._agent;
        _agent = new NavAgent(o.Position)
        {
            Speed = o.Speed, Acceleration = o.Acceleration, AngularSpeed = o.AngularSpeed, StoppingDistance = o.StoppingDistance,
            Radius = o.Radius, Height = o.Height, Avoidance = o.Avoidance, AvoidancePriority = o.AvoidancePriority,
            AutoBraking = o.AutoBraking, AutoRepath = o.AutoRepath, AreaMask = o.AreaMask, Rotation = o.Rotation,
        };
        _written = default;
    }

    private void Write()
    {
        if (UpdatePosition && _agent.IsOnNavMesh) Transform.Position = _agent.Position;
        if (UpdateRotation && _agent.IsOnNavMesh) Transform.Rotation = _agent.Rotation;
        _written = Transform.Position;
    }
}
