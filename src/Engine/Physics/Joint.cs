using System.Numerics;
using Chunkshot.Engine.Scene;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Ties this object's <see cref="Rigidbody"/> to <see cref="ConnectedBody"/> (or to the world when
/// none). Built at the next fixed step from the poses of that moment; the two bodies stop colliding
/// with each other unless <see cref="EnableCollision"/>.
/// </summary>
public abstract class Joint : Behaviour
{
    private Rigidbody? _connectedBody;
    private Vector3 _anchor;
    private Vector3 _axis = Vector3.UnitX;
    private Vector3 _connectedAnchor;
    private bool _autoConfigure = true;
    private bool _enableCollision;
    internal JointState? State;
    internal PhysicsWorld? World;

    public Rigidbody? ConnectedBody
    {
        get => _connectedBody;
        set { _connectedBody = value; Changed(); }
    }

    /// <summary>The pivot in this object's local space.</summary>
    public Vector3 Anchor
    {
        get => _anchor;
        set { _anchor = value; Changed(); }
    }

    /// <summary>The main axis in this object's local space (the twist axis of a character joint, the hinge's axis).</summary>
    public Vector3 Axis
    {
        get => _axis;
        set { _axis = value; Changed(); }
    }

    /// <summary>The pivot in the connected body's local space; used only when not configured automatically.</summary>
    public Vector3 ConnectedAnchor
    {
        get => _connectedAnchor;
        set { _connectedAnchor = value; Changed(); }
    }

    public bool AutoConfigureConnectedAnchor
    {
        get => _autoConfigure;
        set { _autoConfigure = value; Changed(); }
    }

    public bool EnableCollision
    {
        get => _enableCollision;
        set { _enableCollision = value; Changed(); }
    }

    internal Vector3 WorldAnchor => Transform.TransformPoint(_anchor);

    internal Vector3 WorldAxis => SafeAxis(Transform.TransformDirection(_axis), Vector3.UnitX);

    internal static Vector3 SafeAxis(Vector3 v, Vector3 fallback) =>
        v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : fallback;

    /// <summary>The connected pivot in world space, when set by hand.</summary>
    internal Vector3? WorldConnectedAnchor =>
        _autoConfigure || _connectedBody is null ? null : _connectedBody.Transform.TransformPoint(_connectedAnchor);

    /// <summary>Creates the constraints between body1 (connected or world) and body2 (own) into the list.</summary>
    internal abstract void Build(World world, RigidBody body1, RigidBody body2, List<Constraint> into);

    /// <summary>Fits constraints built earlier (by <see cref="Build"/>) to the bodies' poses of now; by default they keep the pose they were built in.</summary>
    internal virtual void Refit(List<Constraint> built) { }

    private protected void Changed() => World?.RebuildJoint(this);

    protected internal sealed override void OnEnable() => PhysicsWorld.Obtain()?.AddJoint(this);

    protected internal sealed override void OnDisable() => World?.RemoveJoint(this);

    internal override void ResetRuntimeState()
    {
        base.ResetRuntimeState();
        State = null;
        World = null;
    }
}
