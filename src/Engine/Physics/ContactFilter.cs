using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Decides which shape pairs meet (layer matrix, joints) and turns contacts with a trigger into
/// recorded overlaps that push nothing; solid contacts go on to the library's own filter and are
/// recorded for the contact callbacks. Runs on the stepping thread (the world steps single-threaded).
/// </summary>
internal sealed class ContactFilter : INarrowPhaseFilter, IBroadPhaseFilter
{
    private readonly PhysicsWorld _world;
    private readonly INarrowPhaseFilter? _next;

    public ContactFilter(PhysicsWorld world, INarrowPhaseFilter? next)
    {
        _world = world;
        _next = next;
    }

    /// <summary>
    /// The tree's pair filter: besides shapes of one body, pairs without a dynamic body (they push nothing, and
    /// the trigger scan finds their overlaps itself) and pairs of one collision group never become potential pairs.
    /// </summary>
    public static bool TreeFilter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape sa || proxyB is not RigidBodyShape sb) return true;
        var ra = sa.RigidBody;
        var rb = sb.RigidBody;
        if (ra == rb) return false;
        if (ra.MotionType != MotionType.Dynamic && rb.MotionType != MotionType.Dynamic) return false;
        return ra.Tag is not PhysicsBody { Owner.CollisionGroup: var group and not 0 } || rb.Tag is not PhysicsBody { Owner.CollisionGroup: var other } || group != other;
    }

    /// <summary>
    /// Before the narrow phase: pairs that may meet, less those with a trigger that no handler on either side hears
    /// (such a contact pushes nothing and would be recorded for nobody).
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape { Collider: var a } || proxyB is not IColliderShape { Collider: var b }) return true;
        if (!_world.ShouldMeet(a, b)) return false;
        return !(a.IsTrigger || b.IsTrigger) || ContactListeners.EitherHeard(a, b);
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (shapeA is not IColliderShape sa || shapeB is not IColliderShape sb)
            return _next?.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration) ?? true;
        // The pair passed the broad-phase filter above in this step: it may meet, and a trigger in it is heard.
        var a = sa.Collider;
        var b = sb.Collider;
        if (a.IsTrigger || b.IsTrigger)
        {
            if (penetration >= 0f) _world.Contacts.Record(new ContactRecord(a, b, true));
            return false;
        }
        if (_next is not null && !_next.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration)) return false;
        if (!ContactListeners.EitherHeard(a, b)) return true;
        var point = (pointA + pointB) * 0.5f;
        _world.Contacts.Record(new ContactRecord(a, b, false, point.ToNumerics(), normal.ToNumerics(),
            shapeA.RigidBody.Velocity.ToNumerics(), shapeB.RigidBody.Velocity.ToNumerics()));
        return true;
    }
}
