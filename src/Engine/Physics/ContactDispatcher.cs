using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// Calls the handlers of both sides of a pair: enabled behaviours on each collider's object, then on
/// its rigid body's object when that is another one. A destroyed side hears nothing.
/// </summary>
internal sealed class ContactDispatcher
{
    private readonly List<ITriggerHandler> _triggerHandlers = new(8);
    private readonly List<ICollisionHandler> _collisionHandlers = new(8);
    // The contact every stay callback sees, filled anew for each (a resting pair calls back every step), and every
    // enter or exit whose handlers keep none; one for handlers that may keep it, or a dispatch from inside a
    // callback, is one of its own. It is made with the world: the first contact heard comes in play.
    private readonly Collision _reused = new();
    private int _depth;

    public void Dispatch(ContactPair pair, ContactPhase phase)
    {
        _depth++;
        try
        {
            DispatchSide(pair, phase, sideA: true);
            DispatchSide(pair, phase, sideA: false);
        }
        finally { _depth--; }
    }

    private void DispatchSide(ContactPair pair, ContactPhase phase, bool sideA)
    {
        var self = sideA ? pair.A : pair.B;
        var body = sideA ? pair.BodyA : pair.BodyB;
        // A side that no handler hears is passed over (a zone's stays name runners' hit boxes, which have none), while
        // its collider is on the body the pair names: then both look at the same two objects.
        if (self.State is { } state && ReferenceEquals(state.Body?.Owner, body) && !ContactListeners.Heard(self)) return;
        var bodyObject = body?.Owner;
        Collision? collision = null;
        Deliver(self.Owner, pair, phase, sideA, ref collision);
        if (bodyObject is not null && bodyObject != self.Owner) Deliver(bodyObject, pair, phase, sideA, ref collision);
    }

    private void Deliver(GameObject? receiver, ContactPair pair, ContactPhase phase, bool sideA, ref Collision? collision)
    {
        if (receiver is null || receiver.IsDestroyed) return;
        if (pair.Trigger) DeliverTrigger(receiver, sideA ? pair.B : pair.A, phase);
        else DeliverCollision(receiver, pair, phase, sideA, ref collision);
    }

    private void DeliverTrigger(GameObject receiver, Collider other, ContactPhase phase)
    {
        receiver.GetComponents(_triggerHandlers);
        foreach (var h in _triggerHandlers)
        {
            if (h is Behaviour { IsActiveAndEnabled: false }) continue;
            try
            {
                switch (phase)
                {
                    case ContactPhase.Enter: h.OnTriggerEnter(other); break;
                    case ContactPhase.Stay: h.OnTriggerStay(other); break;
                    default: h.OnTriggerExit(other); break;
                }
            }
            catch (Exception e) { EngineDiagnostics.Exception(e, $"{h.GetType().Name}.OnTrigger{phase} on '{receiver.Name}'"); }
        }
        _triggerHandlers.Clear();
    }

    private void DeliverCollision(GameObject receiver, ContactPair pair, ContactPhase phase, bool sideA, ref Collision? collision)
    {
        receiver.GetComponents(_collisionHandlers);
        var reuse = phase == ContactPhase.Stay || !AnyKeeps();
        // The body's object may keep what its collider's object was handed shared: it gets its own.
        if (!reuse && ReferenceEquals(collision, _reused)) collision = null;
        foreach (var h in _collisionHandlers)
        {
            if (h is Behaviour { IsActiveAndEnabled: false }) continue;
            collision ??= Make(pair, sideA, reuse);
            try
            {
                switch (phase)
                {
                    case ContactPhase.Enter: h.OnCollisionEnter(collision); break;
                    case ContactPhase.Stay: h.OnCollisionStay(collision); break;
                    default: h.OnCollisionExit(collision); break;
                }
            }
            catch (Exception e) { EngineDiagnostics.Exception(e, $"{h.GetType().Name}.OnCollision{phase} on '{receiver.Name}'"); }
        }
        _collisionHandlers.Clear();
    }

    private bool AnyKeeps()
    {
        foreach (var h in _collisionHandlers)
            if (h is not Behaviour { IsActiveAndEnabled: false } && h.KeepsCollisions) return true;
        return false;
    }

    /// <summary>The contact from one side: the normal turned toward it, the other's velocity relative to it.</summary>
    private Collision Make(ContactPair pair, bool sideA, bool reuse)
    {
        var r = pair.Last;
        var (self, other, otherBody) = sideA ? (r.A, r.B, pair.BodyB) : (r.B, r.A, pair.BodyA);
        var normal = sideA ? -r.Normal : r.Normal;
        var velocity = sideA ? r.VelocityB - r.VelocityA : r.VelocityA - r.VelocityB;
        if (!reuse || _depth > 1) return new Collision(self, other, otherBody, r.Point, normal, velocity);
        return _reused.Set(self, other, otherBody, r.Point, normal, velocity);
    }
}
