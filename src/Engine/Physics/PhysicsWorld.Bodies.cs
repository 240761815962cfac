using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<Collider> _colliderScratch = new();

    internal void AddRigidbody(Rigidbody rb)
    {
        if (!_disposed) EnsureBody(rb);
    }

    /// <summary>The rigid body's simulated body, made on first need; colliders below it move onto it.</summary>
    private PhysicsBody EnsureBody(Rigidbody rb)
    {
        if (rb.Body is { } existing) return existing;
        var rigid = World.CreateRigidBody();
        rigid.Damping = (0f, 0f); // set from the body's drag each step (Rigidbody.ApplyPending)
        var body = new PhysicsBody(++_nextBodyId, rigid, rb.Transform, rb);
        rb.Body = body;
        rb.World = this;
        body.TeleportToTransform();
        ApplyMotion(body, switched: true);
        AddToBodies(body);
        _writeOrderDirty = true;

        rb.GetComponentsInChildren(_colliderScratch);
        var takeOver = _colliderScratch.ToArray();
        foreach (var c in takeOver)
        {
            if (c.State?.Body is not { } current || current == body) continue;
            if (ReferenceEquals(ResolveRigidbody(c), rb)) Rehome(c);
        }
        RefreshMass(body);
        if (rb.IsDormant) Park(body);
        return body;
    }

    internal void RemoveRigidbody(Rigidbody rb)
    {
        var body = rb.Body;
        rb.Body = null;
        rb.World = null;
        rb.ClearPending();
        if (body is null || _disposed) return;
        var colliders = body.Colliders.ToArray();
        foreach (var c in colliders) c.State!.Shapes.Clear();
        body.Colliders.Clear();
        foreach (var j in body.Joints.ToArray()) Unbuild(j, requeue: true);
        RemoveBody(body);
        foreach (var c in colliders)
        {
            if (c.State is not { } state) continue;
            state.Body = null;
            // Colliders still live fall back to a body further up, or become static.
            if (c.IsActiveAndEnabled && c.GameObject.ActiveInHierarchy) AttachCollider(c, leaving: rb);
        }
    }

    private void RemoveBody(PhysicsBody body)
    {
        if (body.Removed) return;
        body.Removed = true;
        World.Remove(body.Body);
        if (body.Dormant) _parked--;
        else _bodies.Remove(body);
        if (body.Owner is not null) _writeOrderDirty = true;
    }

    internal void RefreshMass(Rigidbody rb)
    {
        if (rb.Body is { } body) RefreshMass(body);
    }

    private static void RefreshMass(PhysicsBody body)
    {
        // A parked body has no shapes in the library to weigh; it is weighed as it wakes.
        if (body.Owner is null || body.Removed || body.Dormant) return;
        try
        {
            body.Body.SetMassInertia(body.Owner.Mass);
        }
        catch (ArgumentException)
        {
            // Shapes without volume (triangles only): a plain inertia keeps the body simulable.
            var m = body.Owner.Mass;
            var inertia = JSymmetricMatrix.CreateScale(m, m, m);
            body.Body.SetMassInertia(in inertia, body.Owner.Mass);
        }
    }

    internal void RefreshMotion(Rigidbody rb)
    {
        // A parked body takes its motion when it wakes.
        if (_disposed || rb.Body is not { } body || body.Dormant) return;
        var wasDynamic = body.Body.MotionType == MotionType.Dynamic;
        ApplyMotion(body, switched: wasDynamic != body.IsDynamic);
        _writeOrderDirty = true;
        if (wasDynamic == body.IsDynamic) return;
        // Mesh colliders take part only while not dynamic; the copy is made only when one must be rebuilt
        // (a ragdoll switches a dozen bodies at a kill and again when it freezes).
        if (AnyOnlyStatic(body.Colliders))
            foreach (var c in body.Colliders.ToArray())
                if (!c.SupportsDynamic) RebuildCollider(c);
        RefreshMass(body);
        if (!body.IsDynamic) return;
        body.Body.SetActivationState(true);
        RefreshPairs(body);
    }

    /// <summary>The tree keeps only the pairs its filter took when they formed: a body that may now meet others looks for its pairs anew.</summary>
    internal void RefreshPairs(Rigidbody rb)
    {
        if (!_disposed && rb.Body is { } body) RefreshPairs(body);
    }

    private void RefreshPairs(PhysicsBody body)
    {
        foreach (var shape in body.Body.Shapes) World.DynamicTree.Update(shape);
    }

    private static bool AnyOnlyStatic(List<Collider> colliders)
    {
        foreach (var c in colliders)
            if (!c.SupportsDynamic) return true;
        return false;
    }

    private static void ApplyMotion(PhysicsBody body, bool switched)
    {
        var rb = body.Owner!;
        var rigid = body.Body;
        if (switched)
        {
            rigid.MotionType = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
            if (rb.IsKinematic)
            {
                rigid.Velocity = JVector.Zero;
                rigid.AngularVelocity = JVector.Zero;
            }
        }
        rigid.AffectedByGravity = rb.UseGravity;
        rigid.EnableCcd = rb.CollisionDetectionMode != CollisionDetectionMode.Discrete;
        var allowed = MotionAxes.All;
        var freeze = rb.Constraints;
        if ((freeze & RigidbodyConstraints.FreezePositionX) != 0) allowed &= ~MotionAxes.LinearX;
        if ((freeze & RigidbodyConstraints.FreezePositionY) != 0) allowed &= ~MotionAxes.LinearY;
        if ((freeze & RigidbodyConstraints.FreezePositionZ) != 0) allowed &= ~MotionAxes.LinearZ;
        if ((freeze & RigidbodyConstraints.FreezeRotationX) != 0) allowed &= ~MotionAxes.AngularX;
        if ((freeze & RigidbodyConstraints.FreezeRotationY) != 0) allowed &= ~MotionAxes.AngularY;
        if ((freeze & RigidbodyConstraints.FreezeRotationZ) != 0) allowed &= ~MotionAxes.AngularZ;
        if (rigid.AllowedMotion != allowed) rigid.AllowedMotion = allowed;
    }
}
