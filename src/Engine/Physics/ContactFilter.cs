using System.Runtime.CompilerServices;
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
        if (BodyOf(proxyA) is not { } ra || BodyOf(proxyB) is not { } rb) return true;
        if (ra == rb) return false;
        if (ra.MotionType != MotionType.Dynamic && rb.MotionType != MotionType.Dynamic) return false;
        return ra.Tag is not PhysicsBody { Owner.CollisionGroup: var group and not 0 } || rb.Tag is not PhysicsBody { Owner.CollisionGroup: var other } || group != other;
    }

    /// <summary>
    /// The tree's pair filter while the step walks its potential pairs: most of them are apart at that moment (the
    /// library would pass them over just after the filter), and their boxes, already at hand, are cheaper to compare
    /// than the bodies behind them are to read. Only for that walk: a pair found while the tree is updated must stay
    /// even while its shapes are apart.
    /// </summary>
    public static bool WalkFilter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var a = BoxOf(proxyA);
        var b = BoxOf(proxyB);
        if (a.Max.X < b.Min.X || a.Min.X > b.Max.X || a.Max.Y < b.Min.Y || a.Min.Y > b.Max.Y || a.Max.Z < b.Min.Z || a.Min.Z > b.Max.Z) return false;
        return TreeFilter(proxyA, proxyB);
    }

    // Our own shapes are sealed: asking for them first costs a compare, where the library's base type costs a walk
    // up the type's parents, and their box is read without the interface's dispatch.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static RigidBody? BodyOf(IDynamicTreeProxy proxy) => proxy switch
    {
        ColliderShape shape => shape.RigidBody,
        MeshTriangleShape shape => shape.RigidBody,
        RigidBodyShape shape => shape.RigidBody,
        _ => null,
    };

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static JBoundingBox BoxOf(IDynamicTreeProxy proxy) => proxy switch
    {
        ColliderShape shape => shape.WorldBoundingBox,
        MeshTriangleShape shape => shape.WorldBoundingBox,
        _ => proxy.WorldBoundingBox,
    };

    /// <summary>
    /// Before the narrow phase: pairs that may meet, less those that would push nothing and be recorded for nobody:
    /// with a trigger, or with a collider that pushes no body, that no handler on either side hears.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape { Collider: var a } || proxyB is not IColliderShape { Collider: var b }) return true;
        if (!_world.ShouldMeet(a, b)) return false;
        if (!(a.IsTrigger || b.IsTrigger) && a.PushesBodies && b.PushesBodies) return true;
        return ContactListeners.EitherHeard(a, b);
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
