using Chunkshot.Engine.Scene;
using Jitter2.Dynamics;

namespace Chunkshot.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private bool _warnedMeshOnDynamic;

    internal void AddCollider(Collider c)
    {
        if (_disposed || c.State is not null) return;
        c.State = new ColliderState(this, ++_nextColliderId);
        AttachCollider(c);
    }

    internal void RemoveCollider(Collider c)
    {
        var state = c.State;
        if (state is null) return;
        if (!_disposed)
        {
            DetachCollider(c);
            Contacts.ColliderRemoved(c, state);
        }
        c.State = null;
    }

    internal void RebuildCollider(Collider c)
    {
        if (_disposed || c.State?.Body is not { } body) return;
        RemoveShapes(c, body);
        AddShapes(c, body);
    }

    /// <summary>Whether two registered colliders may touch: different bodies not of one group, layers that meet, no joint between them.</summary>
    internal bool ShouldMeet(Collider a, Collider b)
    {
        if (a.State?.Body is not { } ba || b.State?.Body is not { } bb || ba == bb) return false;
        if (ba.Owner is { CollisionGroup: var group and not 0 } && bb.Owner?.CollisionGroup == group) return false;
        if (!LayerCollisions.Collides(a.Owner!.Layer, b.Owner!.Layer)) return false;
        return !JointKeepsApart(ba, bb);
    }

    /// <summary>The nearest live rigid body on the collider's object or above it, other than one being removed.</summary>
    internal static Rigidbody? ResolveRigidbody(Collider c, Rigidbody? leaving = null)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            foreach (var comp in t.GameObject.Components)
                if (comp is Rigidbody { Enabled: true, Removed: false } rb && rb != leaving && t.GameObject.ActiveInHierarchy) return rb;
        }
        return null;
    }

    private void AttachCollider(Collider c, Rigidbody? leaving = null)
    {
        var rb = ResolveRigidbody(c, leaving);
        var body = rb is not null ? EnsureBody(rb) : CreateStaticBody(c);
        c.State!.Body = body;
        body.Colliders.Add(c);
        AddShapes(c, body);
    }

    private void DetachCollider(Collider c)
    {
        var state = c.State!;
        if (state.Body is not { } body) return;
        RemoveShapes(c, body);
        body.Colliders.Remove(c);
        state.Body = null;
        if (body.Owner is null) RemoveBody(body);
    }

    /// <summary>Moves a collider to the body it now belongs to (after a reparent or a body coming or going).</summary>
    private void Rehome(Collider c)
    {
        DetachCollider(c);
        AttachCollider(c);
    }

    private void AddShapes(Collider c, PhysicsBody body)
    {
        var state = c.State!;
        state.Frame = ShapeFrame.Of(c.Transform, body.Transform);
        state.SeenVersion = c.Transform.Version;
        state.SeenChain = ChainVersion(c.Transform, body.Transform);
        state.SeenBodyVersion = body.Transform.Version;
        if (body.IsDynamic && !c.SupportsDynamic)
        {
            if (!_warnedMeshOnDynamic) Logging.Log.Warning($"{c.GetType().Name} on '{c.Name}' cannot move with a dynamic body; it is left out");
            _warnedMeshOnDynamic = true;
        }
        else c.BuildShapes(state.Frame, state.Shapes);
        // A parked body keeps its shapes aside until it wakes.
        if (body.Dormant) return;
        // One by one: the library's list overloads take an enumerable and box the list's enumerator.
        foreach (var shape in state.Shapes) body.Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        RefreshMass(body);
        body.MarkMoved();
    }

    private void RemoveShapes(Collider c, PhysicsBody body)
    {
        var state = c.State!;
        if (!body.Removed && !body.Dormant)
            foreach (var shape in state.Shapes) body.Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        state.Shapes.Clear();
        RefreshMass(body);
    }

    /// <summary>
    /// Colliders whose transform changed: a new place or scale inside the body rebuilds the shapes,
    /// a new parent chain may move them to another body.
    /// </summary>
    private void CheckColliders(PhysicsBody body, List<Collider> rehome)
    {
        foreach (var c in body.Colliders)
        {
            var state = c.State!;
            var own = ReferenceEquals(c.Transform, body.Transform);
            var version = c.Transform.Version;
            // Below its body, a collider nobody reads keeps its version through its parents' moves: the body's version
            // and the own changes on the chain between them tell those.
            var chain = own ? 0 : ChainVersion(c.Transform, body.Transform);
            var bodyVersion = own ? version : body.Transform.Version;
            if (version == state.SeenVersion && bodyVersion == state.SeenBodyVersion && chain == state.SeenChain) continue;
            state.SeenVersion = version;
            state.SeenBodyVersion = bodyVersion;
            // Only the body or a parent above it moved: the collider keeps its place in the body, and its scale is all
            // that may have changed (a runner's hit boxes ride on its moving root).
            var ownBody = own && StillOwnBody(c, body);
            if (chain >= 0 && chain == state.SeenChain && (!own || ownBody) && ShapeFrame.SameScale(c.Transform, state.Frame))
                continue;
            state.SeenChain = chain;
            if (!ownBody && !ReferenceEquals(ResolveRigidbody(c), body.Owner))
            {
                rehome.Add(c);
                continue;
            }
            var frame = ShapeFrame.Of(c.Transform, body.Transform);
            if (frame.NearlyEquals(state.Frame)) continue;
            if (Resize(c, body, frame)) continue;
            RemoveShapes(c, body);
            AddShapes(c, body);
        }
    }

    /// <summary>The collider's shapes fitted to a new frame where they are, their bounds and places in the tree refreshed.</summary>
    private bool Resize(Collider c, PhysicsBody body, in ShapeFrame frame)
    {
        var state = c.State!;
        if (body.Removed || body.Dormant || !c.ResizeShapes(frame, state.Shapes)) return false;
        state.Frame = frame;
        foreach (var shape in state.Shapes)
        {
            shape.UpdateWorldBoundingBox();
            World.DynamicTree.Update(shape);
        }
        RefreshMass(body);
        body.MarkMoved();
        return true;
    }

    /// <summary>
    /// The newest own change of the transforms from the collider's up to the body's (that one left out): a collider's
    /// place in its body changes only with one of them. -1 when the body's transform is not above the collider's.
    /// </summary>
    private static int ChainVersion(Scene.Transform collider, Scene.Transform body)
    {
        var newest = 0;
        for (var t = collider; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, body)) return newest;
            newest = Math.Max(newest, t.OwnVersion);
        }
        return -1;
    }

    // A collider on its live body's own object belongs to that body whatever moved: the walk up the parents
    // (a bone's collider moves every frame) is kept for colliders below their body.
    private static bool StillOwnBody(Collider c, PhysicsBody body) =>
        body.Owner is { Enabled: true, Removed: false } owner && ReferenceEquals(owner.Transform, c.Transform) && c.GameObject.ActiveInHierarchy;

    private PhysicsBody CreateStaticBody(Collider c)
    {
        var rigid = World.CreateRigidBody();
        rigid.MotionType = MotionType.Static;
        var body = new PhysicsBody(++_nextBodyId, rigid, c.Transform, null);
        body.TeleportToTransform();
        AddToBodies(body);
        return body;
    }
}
