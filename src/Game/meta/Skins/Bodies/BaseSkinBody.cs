using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>The physical anchors of a skin: head and body rigid bodies, the hit colliders and the shield anchor.</summary>
public class BaseSkinBody : Behaviour
{
    public Transform _headTransform = null!;
    public Rigidbody? _headRigidbody;
    public Rigidbody? _bodyRigidbody;
    public Collider _fullCollider = null!;
    public Collider? _headCollider;
    public Collider? _neckCollider;
    public Transform? _transformForShield;

    public Transform HeadTransform => _headTransform;
    public Rigidbody? HeadRigidbody => _headRigidbody;

    /// <summary>The target of impulses and the boss's camera anchor.</summary>
    public Rigidbody? BodyRigidbody => _bodyRigidbody;

    public Transform? TransformForShield => _transformForShield;
    public Collider FullCollider => _fullCollider;
    public Collider? NeckCollider => _neckCollider;
    public Collider? HeadCollider => _headCollider;

    public virtual void Init() { }

    /// <summary>A collider on the head bone, or the neck collider when the skin has one.</summary>
    public virtual bool IsHeadCollider(Collider target)
    {
        if (target.Transform == _headTransform) return true;
        return _neckCollider != null && target.Transform == _neckCollider.Transform;
    }

    /// <summary>Where bolts stick.</summary>
    public virtual bool IsSolidCollider(Collider target) => true;

    public virtual void DisableHeadCollider()
    {
        if (_headCollider != null) _headCollider.Enabled = false;
    }

    public virtual void TriggerHeadCollider(bool isTrigger)
    {
        if (_headCollider != null) _headCollider.IsTrigger = isTrigger;
    }
}
