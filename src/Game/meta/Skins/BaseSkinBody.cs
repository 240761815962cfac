/*
 * Holds a skin's physical parts and answers which colliders count as its head. The parts are
 * optional fields, so the methods check for null and do nothing, or answer false, when one is
 * missing. Subclasses can override the tests and the head collider switches.
 */
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The physical anchors of a skin: head and body rigid bodies, the hit colliders, the shield anchor.</summary>
public class BaseSkinBody : Behaviour
{
    public Transform? _headTransform;
    public Rigidbody? _headRigidbody;
    public Rigidbody? _bodyRigidbody;
    public Collider? _fullCollider;
    public Collider? _headCollider;
    public Collider? _neckCollider;
    public Transform? _transformForShield;

    public Transform? HeadTransform => _headTransform;
    public Rigidbody? HeadRigidbody => _headRigidbody;
    public Rigidbody? BodyRigidbody => _bodyRigidbody;
    public Transform? TransformForShield => _transformForShield;
    public Collider? FullCollider => _fullCollider;
    public Collider? NeckCollider => _neckCollider;
    public Collider? HeadCollider => _headCollider;

    public virtual void Init() { }

    public virtual bool IsHeadCollider(Collider? target)
    {
        if (target == null) return false;
        // Compared by transform, not by collider, so any collider on the head's object counts as
        // the head.
        if (target.Transform == _headTransform) return true;
        // A neck hit counts as a head hit.
        return _neckCollider != null && target.Transform == _neckCollider.Transform;
    }

    public virtual bool IsSolidCollider(Collider target) => true;

    public virtual void DisableHeadCollider()
    {
        // Only the head collider is switched off; the neck collider stays as it is and still
        // passes IsHeadCollider.
        if (_headCollider != null) _headCollider.Enabled = false;
    }

    public virtual void TriggerHeadCollider(bool isTrigger)
    {
        if (_headCollider != null) _headCollider.IsTrigger = isTrigger;
    }
}
