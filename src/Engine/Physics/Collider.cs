using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// A shape on a scene object. It joins the nearest enabled <see cref="Rigidbody"/> on itself or a
/// parent; without one it is static. The object's layer decides what it meets; the transform's
/// world scale applies to its sizes. Registered while enabled and active.
/// </summary>
public abstract class Collider : Behaviour
{
    internal ColliderState? State;

    /// <summary>A trigger reports overlaps through <see cref="ITriggerHandler"/> and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            // Pairs of a still body are kept as they were; a new kind of collider needs them tested again.
            State?.Body?.MarkMoved();
        }
    }

    private bool _isTrigger;

    /// <summary>
    /// Off for a box that stands for a whole jointed figure: what its body's own limb colliders already push would
    /// otherwise be shoved by an invisible box too. Rays, triggers and contacts a handler hears still meet it.
    /// </summary>
    public bool PushesBodies
    {
        get => _pushesBodies;
        set
        {
            if (_pushesBodies == value) return;
            _pushesBodies = value;
            State?.Body?.MarkMoved();
        }
    }

    private bool _pushesBodies = true;

    /// <summary>Whether the collider is in the physics world now: switched on and not held back by a <see cref="PhysicsHold"/>.</summary>
    public bool IsInWorld => State is not null;

    /// <summary>The body this collider is part of; null while static or unregistered.</summary>
    public Rigidbody? AttachedRigidbody => State?.Body?.Owner;

    /// <summary>World-space box around the collider at its transform's current pose.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The point of the collider nearest to <paramref name="position"/>; the position itself when inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 position);

    /// <summary>A ray against this collider alone, at its last synchronised pose.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        // A parked body's shapes are out of the world: nothing hits them.
        if (State is null || State.Body is { Dormant: true }) return false;
        var origin = ray.Origin.ToJ();
        var dir = ray.Direction.ToJ();
        var best = maxDistance;
        var found = false;
        foreach (var shape in State.Shapes)
        {
            if (!shape.RayCast(in origin, in dir, out var normal, out var lambda)) continue;
            if (lambda >= best || (lambda == 0f && normal == JVector.Zero)) continue;
            best = lambda;
            hit = new RaycastHit(ray.GetPoint(lambda), normal.ToNumerics(), lambda, this);
            found = true;
        }
        return found;
    }

    /// <summary>Adds the physics shapes for this collider placed at <paramref name="frame"/> of its body.</summary>
    internal abstract void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into);

    /// <summary>
    /// Fits the shapes already built to a new <paramref name="frame"/> in place, where the kind allows it (an animated
    /// scale would otherwise make new shapes every frame); false when they must be built again.
    /// </summary>
    internal virtual bool ResizeShapes(in ShapeFrame frame, List<RigidBodyShape> shapes) => false;

    /// <summary>Whether this collider can be part of a dynamic body.</summary>
    internal virtual bool SupportsDynamic => true;

    /// <summary>Called by setters of sizes: the shapes are built again.</summary>
    private protected void ShapeChanged() => State?.World.RebuildCollider(this);

    protected internal sealed override void OnEnable()
    {
        if (!PhysicsHold.Defer(this)) PhysicsWorld.Obtain()?.AddCollider(this);
    }

    protected internal sealed override void OnDisable() => State?.World.RemoveCollider(this);

    internal override void ResetRuntimeState()
    {
        base.ResetRuntimeState();
        State = null;
    }

    internal ColliderShape Place(RigidBodyShape shape, in ShapeFrame frame, Vector3 center, Quaternion turn) =>
        new(this, shape, frame.Place(center).ToJ(), (frame.Rotation * turn).ToJMatrix());

    /// <summary>Moves a shape made by <see cref="Place"/> to where it would be made now.</summary>
    internal static void Replace(ColliderShape placed, in ShapeFrame frame, Vector3 center, Quaternion turn)
    {
        placed.Translation = frame.Place(center).ToJ();
        placed.Turn((frame.Rotation * turn).ToJMatrix());
    }
}
