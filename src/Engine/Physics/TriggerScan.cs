using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// The library tests only pairs with a dynamic body. Triggers on static or kinematic bodies are
/// therefore tested here, after each step, against other static or kinematic colliders; a pair
/// needs a rigid body on at least one side (two static colliders never report each other), a body
/// that moved or is awake (two still bodies keep the pair they had: the contact tracker holds it
/// while neither moves) and a side that some handler hears (a pair heard by neither has no effect).
/// The search starts from whichever side is fewer: the heard colliders or the moving ones.
/// </summary>
internal sealed class TriggerScan
{
    private readonly PhysicsWorld _world;
    // Room for what a large zone holds, so a crowd entering it grows nothing.
    private readonly List<IDynamicTreeProxy> _candidates = new(64);
    private readonly List<(PhysicsBody Body, Collider Collider)> _heard = new();

    public TriggerScan(PhysicsWorld world) => _world = world;

    public void Run(IReadOnlyList<PhysicsBody> bodies)
    {
        // One walk finds the heard colliders (kept, so they are not looked up again) and counts the moving ones.
        _heard.Clear();
        var moving = 0;
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (body.IsDynamic) continue;
            if (body.IsLive) moving += body.Colliders.Count;
            foreach (var c in body.Colliders)
                if (ContactListeners.Heard(c)) _heard.Add((body, c));
        }
        if (_heard.Count <= moving)
        {
            foreach (var (body, c) in _heard) Scan(body, c, scannerHeard: true);
        }
        else
        {
            for (var i = 0; i < bodies.Count; i++)
            {
                var body = bodies[i];
                if (body.IsDynamic || !body.IsLive) continue;
                foreach (var c in body.Colliders) Scan(body, c, scannerHeard: false);
            }
        }
        _heard.Clear();
    }

    private void Scan(PhysicsBody body, Collider collider, bool scannerHeard)
    {
        foreach (var shape in collider.State!.Shapes)
        {
            var box = shape.WorldBoundingBox;
            _candidates.Clear();
            _world.World.DynamicTree.Query(_candidates, in box);
            foreach (var proxy in _candidates)
            {
                if (proxy is not RigidBodyShape otherShape || proxy is not IColliderShape { Collider: var other }) continue;
                if (!collider.IsTrigger && !other.IsTrigger) continue;
                if (other.State?.Body is not { } otherBody || otherBody == body || otherBody.IsDynamic) continue;
                if (!body.IsLive && !otherBody.IsLive) continue;
                if (!scannerHeard && !ContactListeners.EitherHeard(collider, other)) continue;
                if (body.Owner is null && otherBody.Owner is null) continue;
                if (body.Owner is { TriggerGroup: var group and not 0 } && otherBody.Owner?.TriggerGroup == group) continue;
                if (!_world.ShouldMeet(collider, other) || !Overlap(shape, otherShape)) continue;
                _world.Contacts.Record(collider.IsTrigger ? new ContactRecord(collider, other, true) : new ContactRecord(other, collider, true));
            }
        }
        _candidates.Clear();
    }

    private static bool Overlap(RigidBodyShape a, RigidBodyShape b)
    {
        if (SureOverlap.BoxReaches(a, b) || SureOverlap.BoxReaches(b, a)) return true;
        var ra = a.RigidBody;
        var rb = b.RigidBody;
        JQuaternion oa = ra.Orientation, ob = rb.Orientation;
        JVector pa = ra.Position, pb = rb.Position;
        return NarrowPhase.Overlap(in a, in b, in oa, in ob, in pa, in pb);
    }
}
