using Jitter2.Dynamics;

namespace Chunkshot.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // Joints whose bodies woke: their constraints are fitted to the poses of the next step and switched on then.
    private readonly List<Joint> _wakingJoints = new(64);
    // Parked bodies are out of the body list, so the steps pass over none of them; the list keeps room for their return.
    private int _parked;
    private int _collidersWoken;

    private void AddToBodies(PhysicsBody body)
    {
        _bodies.EnsureCapacity(_bodies.Count + _parked + 1);
        _bodies.Add(body);
    }

    // Parked bodies whose joints were just built: their wake is rehearsed once, so the library's lists have room for it.
    private readonly List<PhysicsBody> _rehearse = new();

    internal void RefreshDormancy(Rigidbody rb)
    {
        if (_disposed || rb.Body is not { } body || body.Dormant == rb.IsDormant) return;
        if (rb.IsDormant) Park(body);
        else Wake(body);
    }

    /// <summary>Takes a body out of play without unmaking it: its shapes leave the tree and the steps' list, it turns static and sleeps.</summary>
    private void Park(PhysicsBody body)
    {
        foreach (var c in body.Colliders)
        {
            var state = c.State!;
            foreach (var shape in state.Shapes) body.Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            Contacts.ColliderRemoved(c, state);
        }
        body.Dormant = true;
        body.Moved = false;
        _bodies.Remove(body);
        _parked++;
        body.Body.MotionType = MotionType.Static;
        foreach (var joint in body.Joints) SwitchConstraints(joint, on: false);
        _writeOrderDirty = true;
    }

    /// <summary>Brings a parked body back where its transform is, with the shapes it kept and its joints refitted at the next step.</summary>
    private void Wake(PhysicsBody body)
    {
        body.Dormant = false;
        _parked--;
        _bodies.Add(body);
        var rb = body.Owner!;
        ApplyMotion(body, switched: true);
        body.TeleportToTransform();
        foreach (var c in body.Colliders)
        {
            var state = c.State!;
            var frame = ShapeFrame.Of(c.Transform, body.Transform);
            state.SeenVersion = c.Transform.Version;
            if (!frame.NearlyEquals(state.Frame) || state.Shapes.Count == 0)
            {
                state.Shapes.Clear();
                AddShapes(c, body);
                continue;
            }
            foreach (var shape in state.Shapes) body.Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        _collidersWoken += body.Colliders.Count;
        RefreshMass(body);
        _writeOrderDirty = true;
        body.MarkMoved();
        if (!rb.IsKinematic) body.Body.SetActivationState(true);
        foreach (var joint in body.Joints)
            if (!_wakingJoints.Contains(joint)) _wakingJoints.Add(joint);
    }

    /// <summary>
    /// Joins the parked bodies of the joints just built into play and parks them again at once: the library sizes the
    /// bodies' connection lists and the islands' sets for the real wake then, so the wake itself allocates nothing.
    /// </summary>
    private void RehearseWake()
    {
        // In the order of making, as a ragdoll wakes them, and parked again from the last. Twice: the library keeps
        // spare islands on a stack, so the second pass hands the body woken first an island the first pass grew.
        _rehearse.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var body in _rehearse) body.Body.MotionType = MotionType.Kinematic;
            for (var i = _rehearse.Count - 1; i >= 0; i--) _rehearse[i].Body.MotionType = MotionType.Static;
        }
        _rehearse.Clear();
    }

    private void ToRehearse(PhysicsBody? body)
    {
        if (body is null) return;
        if (body.Dormant && !_rehearse.Contains(body)) _rehearse.Add(body);
    }

    private static bool IsParked(JointState state) => state.Own.Dormant || state.Connected is { Dormant: true };

    private static void SwitchConstraints(Joint joint, bool on)
    {
        if (joint.State is not { } state) return;
        foreach (var c in state.Constraints)
            if (c.IsValid) c.IsEnabled = on;
    }

    /// <summary>Joints of woken bodies fit their limits to the pose of now and hold again, once neither body is parked.</summary>
    private void WakeJoints()
    {
        for (var i = 0; i < _wakingJoints.Count; i++)
        {
            var joint = _wakingJoints[i];
            if (joint.State is not { } state || IsParked(state)) continue;
            joint.Refit(state.Constraints);
            SwitchConstraints(joint, on: true);
        }
        _wakingJoints.Clear();
    }
}
