using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// A character walking on the nav data, as plain simulation state: <see cref="NavAgents.Step"/> moves
/// every switched-on agent along its path with acceleration, turning and local avoidance.
/// </summary>
public sealed class NavAgent
{
    private readonly NavMeshPath _path = new();
    private bool _enabled;
    private Vector3 _position;
    internal NavWorld? World;
    internal NavMeshData? Data;
    internal int Span = -1;
    internal int Corner;
    internal Vector3 Desired;

    public NavAgent(Vector3 position = default) => _position = position;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;
    /// <summary>Turn rate in degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;
    public float StoppingDistance { get; set; }
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;
    public NavAvoidanceKind Avoidance { get; set; } = NavAvoidanceKind.High;
    /// <summary>0 to 99; agents give way to neighbours with a lower value (and share the way with equals).</summary>
    public int AvoidancePriority { get; set; } = 50;
    /// <summary>Slow down toward the end of the path instead of running into the destination.</summary>
    public bool AutoBraking { get; set; } = true;
    /// <summary>Recompute the path when an obstacle change crosses it.</summary>
    public bool AutoRepath { get; set; } = true;
    public int AreaMask { get; set; } = NavMesh.AllAreas;
    /// <summary>Holds the agent in place (it brakes) while keeping its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Position => _position;
    /// <summary>Facing, turned toward the walking direction at <see cref="AngularSpeed"/>.</summary>
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Velocity { get; set; }
    /// <summary>Velocity the agent wanted on its last step, before avoidance and acceleration.</summary>
    public Vector3 DesiredVelocity { get; internal set; }

    /// <summary>Switched on: registered with the current nav world and placed on the nearest walkable point.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (value)
            {
                (World = NavWorld.Current).Agents.Add(this);
                Warp(_position);
            }
            else
            {
                World?.Agents.Remove(this);
                World = null;
                DropOffMesh();
            }
        }
    }

    public bool IsOnNavMesh => _enabled && Data is not null;
    public bool HasPath => _path.Status != NavMeshPathStatus.Invalid && _path.CornerCount > 0;
    /// <summary>Paths are computed at once, so never pending.</summary>
    public bool PathPending => false;
    public NavMeshPathStatus PathStatus => _path.Status;
    /// <summary>The path being followed (read it; hand a path of your own to <see cref="SetPath"/>).</summary>
    public NavMeshPath Path => _path;
    /// <summary>The point last asked for (or the end of a path that was set).</summary>
    public Vector3 Destination { get; private set; }
    /// <summary>The corner the agent is heading for.</summary>
    public Vector3 SteeringTarget => HasPath ? _path.GetCorner(Math.Min(Corner, _path.CornerCount - 1)) : _position;

    /// <summary>Distance left along the path; 0 without a path.</summary>
    public float RemainingDistance => HasPath ? NavAgentMotor.Remaining(_path.Corners, Corner, _position) : 0f;

    /// <summary>Computes and follows a path to <paramref name="target"/>; false when none could be made.</summary>
    public bool SetDestination(Vector3 target)
    {
        Destination = target;
        if (!IsOnNavMesh || !NavQuery.CalculatePath(World!, _position, target, AreaMask, _path))
        {
            _path.ClearCorners();
            return false;
        }
        Corner = 1;
        return true;
    }

    /// <summary>Follows a precomputed path from its segment nearest to the agent.</summary>
    public bool SetPath(NavMeshPath path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!IsOnNavMesh || path.Status == NavMeshPathStatus.Invalid || path.CornerCount == 0)
        {
            ResetPath();
            return false;
        }
        _path.CopyFrom(path);
        Destination = _path.End;
        Corner = NavAgentMotor.NearestSegmentEnd(_path.Corners, _position);
        return true;
    }

    public void ResetPath()
    {
        _path.ClearCorners();
        Corner = 0;
    }

    /// <summary>
    /// Moves the agent to the walkable point nearest <paramref name="position"/> and drops its path; while
    /// switched off it only remembers the position (and returns false).
    /// </summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        return Relocate(position);
    }

    /// <summary>Puts the agent on the walkable point nearest <paramref name="position"/>, keeping its path.</summary>
    internal bool Relocate(Vector3 position)
    {
        _position = position;
        Data = null;
        Span = -1;
        if (!_enabled || World is null) return false;
        foreach (var d in World.Data)
        {
            var s = d.Settings;
            if (!d.FindNearest(position, s.QueryExtent, s.AgentHeight, NavMesh.AllAreas, false, out var span, out var point)) continue;
            if (Data is not null && Vector3.DistanceSquared(point, position) >= Vector3.DistanceSquared(_position, position)) continue;
            (Data, Span, _position) = (d, span, point);
        }
        return Data is not null;
    }

    internal void Place(Vector3 position, int span) => (_position, Span) = (position, span);

    internal void DropOffMesh()
    {
        Data = null;
        Span = -1;
        ResetPath();
        Velocity = Vector3.Zero;
    }
}
