/*
 * Queues joints until the bodies they link exist, then turns them into library constraints, and
 * takes them apart again on removal or a changed setting. AddJoint and RebuildJoint only queue;
 * FlushJoints does the building through TryBuild, inside a step after transforms are pushed and
 * before forces are applied. A built joint is held by its State and by the Joints list of each
 * body it links. Unbuild undoes both, along with the pair count that JointKeepsApart reads.
 */
using Jitter2.Dynamics.Constraints;

namespace Chunkshot.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly List<Joint> _pendingJoints = new();
    // Body pairs kept apart from colliding by joints, with how many joints ask for it.
    private readonly Dictionary<ulong, int> _jointPairs = new();

    internal void AddJoint(Joint joint)
    {
        if (_disposed) return;
        joint.World = this;
        if (joint.State is null && !_pendingJoints.Contains(joint)) _pendingJoints.Add(joint);
    }

    internal void RemoveJoint(Joint joint)
    {
        _pendingJoints.Remove(joint);
        Unbuild(joint, requeue: false);
        joint.World = null;
    }

    /// <summary>A setting changed: the joint is built again at the next step from the poses of then.</summary>
    internal void RebuildJoint(Joint joint)
    {
        if (_disposed) return;
        Unbuild(joint, requeue: false);
        if (joint.IsActiveAndEnabled && !_pendingJoints.Contains(joint)) _pendingJoints.Add(joint);
    }

    internal bool JointKeepsApart(PhysicsBody a, PhysicsBody b) =>
        _jointPairs.Count != 0 && _jointPairs.ContainsKey(PairKey(a.Id, b.Id));

    /// <summary>
    /// The smaller id goes in the high half, so order does not matter: (7, 3) and (3, 7) both give
    /// 3 &lt;&lt; 32 | 7.
    /// </summary>
    private static ulong PairKey(int a, int b) =>
        a < b ? ((ulong)(uint)a << 32) | (uint)b : ((ulong)(uint)b << 32) | (uint)a;

    /// <summary>Builds joints whose bodies exist; the others wait for a later step.</summary>
    private void FlushJoints()
    {
        // The index stays put after a removal, since the next joint has moved into that slot.
        for (var i = 0; i < _pendingJoints.Count;)
        {
            if (TryBuild(_pendingJoints[i])) _pendingJoints.RemoveAt(i);
            else i++;
        }
        // Comes after the loop so one rehearsal covers the parked bodies of all joints built in
        // it.
        if (_rehearse.Count > 0) RehearseWake();
        if (_wakingJoints.Count > 0) WakeJoints();
    }

    /// <summary>
    /// True means the joint leaves the queue, whether built or dropped; false keeps it waiting for
    /// a body.
    /// </summary>
    private bool TryBuild(Joint joint)
    {
        if (!joint.IsActiveAndEnabled || joint.IsDestroyed) return true;
        if (joint.GetComponent<Rigidbody>()?.Body is not { } own) return false;
        PhysicsBody? connected = null;
        if (joint.ConnectedBody is { } other)
        {
            if (other.Body is not { } ob) return false;
            if (ob == own)
            {
                Logging.Log.Warning($"{joint.GetType().Name} on '{joint.Name}' is connected to its own body; ignored");
                return true;
            }
            connected = ob;
        }
        var state = new JointState(this, own, connected);
        try
        {
            joint.Build(World, connected?.Body ?? World.NullBody, own.Body, state.Constraints);
        }
        catch (ArgumentException e)
        {
            Logging.Log.Warning($"{joint.GetType().Name} on '{joint.Name}' not built: {e.Message}");
            // Takes out whatever Build had listed before it threw, so no half-made joint stays in
            // the world.
            RemoveConstraints(state.Constraints);
            return true;
        }
        joint.State = state;
        // A joint made with a parked body waits, switched off, until both its bodies are in play.
        if (IsParked(state))
        {
            SwitchConstraints(joint, on: false);
            ToRehearse(own);
            ToRehearse(connected);
        }
        own.Joints.Add(joint);
        connected?.Joints.Add(joint);
        if (connected is not null && !joint.EnableCollision)
        {
            // Remembers that this joint was counted, so Unbuild gives the count back even if
            // EnableCollision has changed since.
            state.IgnoresPair = true;
            var key = PairKey(own.Id, connected.Id);
            _jointPairs[key] = _jointPairs.GetValueOrDefault(key) + 1;
        }
        return true;
    }

    private void Unbuild(Joint joint, bool requeue)
    {
        _wakingJoints.Remove(joint);
        if (joint.State is { } state)
        {
            joint.State = null;
            // Once disposed, the library world is gone; only the bookkeeping below is still
            // undone.
            if (!_disposed) RemoveConstraints(state.Constraints);
            state.Own.Joints.Remove(joint);
            state.Connected?.Joints.Remove(joint);
            if (state.IgnoresPair)
            {
                var key = PairKey(state.Own.Id, state.Connected!.Id);
                // With two joints on a pair, removing one leaves 1 and the bodies stay apart;
                // removing the second drops the key.
                var n = _jointPairs.GetValueOrDefault(key) - 1;
                if (n <= 0) _jointPairs.Remove(key);
                else _jointPairs[key] = n;
            }
        }
        if (requeue && joint.IsActiveAndEnabled && !_pendingJoints.Contains(joint)) _pendingJoints.Add(joint);
    }

    private void RemoveConstraints(List<Constraint> constraints)
    {
        foreach (var c in constraints)
            if (c.IsValid) World.Remove(c);
        constraints.Clear();
    }
}
