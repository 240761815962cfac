using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Makes its object (and the colliders on it and below it, down to the next rigid body) one
/// simulated body. Dynamic bodies drive their transform after each fixed step; kinematic bodies
/// follow their transform (teleport) or move smoothly with <see cref="MovePosition"/>.
/// </summary>
public sealed partial class Rigidbody : Behaviour
{
    private float _mass = 1f;
    private bool _isKinematic;
    private bool _useGravity = true;
    private RigidbodyConstraints _constraints;
    private CollisionDetectionMode _detection;
    private RigidbodyInterpolation _interpolation;
    internal PhysicsBody? Body;
    internal PhysicsWorld? World;
    private bool _isDormant;

    /// <summary>The body the library simulates now: none while unregistered or dormant.</summary>
    private PhysicsBody? Simulated => Body is { Dormant: false } b ? b : null;

    /// <summary>
    /// A dormant body is made but takes no part: nothing meets it, no query finds it, its transform is not followed
    /// and its joints hold nothing, at no cost to the step. Waking it puts it where its transform is, as it is set
    /// (kinematic or dynamic), without making anything new.
    /// </summary>
    internal bool IsDormant
    {
        get => _isDormant;
        set
        {
            if (_isDormant == value) return;
            _isDormant = value;
            World?.RefreshDormancy(this);
        }
    }

    public float Mass
    {
        get => _mass;
        set { _mass = MathF.Max(value, 1e-6f); World?.RefreshMass(this); }
    }

    /// <summary>Linear drag: velocity shrinks by 1 / (1 + Drag x dt) each fixed step.</summary>
    public float Drag { get; set; }

    private static int _lastCollisionGroup;

    /// <summary>
    /// Bodies sharing a group other than 0 never meet each other, as solids or triggers (the parts of one
    /// figure); 0 meets everything.
    /// </summary>
    public int CollisionGroup
    {
        get => _collisionGroup;
        set
        {
            if (_collisionGroup == value) return;
            _collisionGroup = value;
            World?.RefreshPairs(this);
        }
    }

    private int _collisionGroup;

    /// <summary>
    /// Kinematic or static bodies sharing a trigger group other than 0 report no trigger overlaps with each other
    /// but still meet as solids: a standing figure's bone triggers lie inside its own hit collider, and nothing
    /// listens to a figure overlapping itself. Draw one from <see cref="NewCollisionGroup"/>.
    /// </summary>
    public int TriggerGroup { get; set; }

    /// <summary>A group no body has yet.</summary>
    public static int NewCollisionGroup() => Interlocked.Increment(ref _lastCollisionGroup);

    /// <summary>Angular drag, as <see cref="Drag"/> for turning.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public bool IsKinematic
    {
        get => _isKinematic;
        set { if (_isKinematic == value) return; _isKinematic = value; World?.RefreshMotion(this); }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set { _useGravity = value; World?.RefreshMotion(this); }
    }

    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set { _constraints = value; World?.RefreshMotion(this); }
    }

    public CollisionDetectionMode CollisionDetectionMode
    {
        get => _detection;
        set { _detection = value; World?.RefreshMotion(this); }
    }

    public RigidbodyInterpolation Interpolation
    {
        get => _interpolation;
        set { _interpolation = value; World?.RefreshMotion(this); }
    }

    /// <summary>World velocity in metres per second; kinematic bodies ignore a set.</summary>
    public Vector3 Velocity
    {
        get => Simulated?.Body.Velocity.ToNumerics() ?? Vector3.Zero;
        set { if (Simulated is { } b && !_isKinematic) b.Body.Velocity = value.ToJ(); }
    }

    /// <summary>World angular velocity in radians per second; kinematic bodies ignore a set.</summary>
    public Vector3 AngularVelocity
    {
        get => Simulated?.Body.AngularVelocity.ToNumerics() ?? Vector3.Zero;
        set { if (Simulated is { } b && !_isKinematic) b.Body.AngularVelocity = value.ToJ(); }
    }

    /// <summary>True while the body rests (or is not simulated at all).</summary>
    public bool IsSleeping => Simulated is not { } b || !b.Body.IsActive;

    /// <summary>Puts the body (and what rests with it) to sleep from the next step.</summary>
    public void Sleep() => Simulated?.Body.SetActivationState(false);

    public void WakeUp() => Simulated?.Body.SetActivationState(true);

    /// <summary>The body's world position; a set teleports body and transform.</summary>
    public Vector3 Position
    {
        get => Simulated?.Position ?? Transform.Position;
        set
        {
            Transform.Position = value;
            Simulated?.TeleportToTransform();
        }
    }

    public Quaternion Rotation
    {
        get => Simulated?.Rotation ?? Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            Simulated?.TeleportToTransform();
        }
    }

    protected internal override void OnEnable()
    {
        if (!PhysicsHold.Defer(this)) PhysicsWorld.Obtain()?.AddRigidbody(this);
    }

    protected internal override void OnDisable() => World?.RemoveRigidbody(this);

    internal override void ResetRuntimeState()
    {
        base.ResetRuntimeState();
        Body = null;
        World = null;
        ClearPending();
    }
}
