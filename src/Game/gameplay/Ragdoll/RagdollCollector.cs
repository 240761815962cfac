using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;
using EngineRagdoll = Chunkshot.Engine.Animation.Ragdoll;

namespace Chunkshot.Game.Gameplay.Ragdoll;

/// <summary>
/// A crowd runner's ragdoll kept as data: captured from a built ragdoll (and the physics stripped), rebuilt
/// the first time the ragdoll is switched on, and frozen again on request, reporting whether it had settled.
/// </summary>
public class RagdollCollector : Behaviour
{
    public const float SettledSqrSpeed = 0.1f;

    public bool _isDisasembled;
    public CapsuleJointData[] _capsuleJoints = [];
    public BoxJointData[] _boxJoints = [];
    public HeadJointData? _headJoint;
    public BoxColliderSerializator? _bodyCollider;
    public Rigidbody? _rigidbody;
    private List<Collider> _colliders = new(10);
    private List<Rigidbody> _rigidbodies = new(10);
    private bool _isDestroyed;

    public IReadOnlyList<Collider> Colliders => _colliders;
    public IReadOnlyList<Rigidbody> Rigidbodies => _rigidbodies;
    public IReadOnlyList<Rigidbody> Bodies => _rigidbodies;

    /// <summary>The physics has been rebuilt (or was never taken apart).</summary>
    public bool IsWritten => _rigidbodies.Count > 0;

    /// <summary>Whether the first live body moves slower than the settled speed (true when none is left).</summary>
    public bool IsResting()
    {
        var first = _rigidbodies.FirstOrDefault(b => b.IsAlive());
        return first == null || first.Velocity.LengthSquared() < SettledSqrSpeed;
    }

    protected override void Awake()
    {
        if (!_isDisasembled) return;
        GameObject.GetComponentsInChildren(_colliders, includeInactive: true);
        GameObject.GetComponentsInChildren(_rigidbodies, includeInactive: true);
    }

    /// <summary>Captures the bones' physics as data and strips it (a tool step, not play).</summary>
    public void ReadFromObjects(List<GameObject> objects)
    {
        _capsuleJoints = objects.Where(CapsuleJointData.CanSerialize).Select(CapsuleJointData.Read).ToArray();
        _boxJoints = objects.Where(BoxJointData.CanSerialize).Select(BoxJointData.Read).ToArray();
        _headJoint = objects.FirstOrDefault(HeadJointData.CanSerialize) is { } head ? HeadJointData.Read(head) : null;
        if (GetComponent<BoxCollider>() is { } own)
        {
            _bodyCollider = BoxColliderSerializator.Read(own);
            GameObject.Destroy(own);
        }
        foreach (var c in _capsuleJoints) c.ClearComponents();
        foreach (var b in _boxJoints) b.ClearComponents();
        _headJoint?.ClearComponents();
    }

    /// <summary>Colliders and bodies first, joints last: each joint connects to the body found on its stored bone.</summary>
    public void WriteToObjects()
    {
        if (_isDisasembled || IsWritten) return;
        if (_capsuleJoints.Length == 0 && _boxJoints.Length == 0 && _bodyCollider == null)
        {
            BuildFigureRagdoll();
            return;
        }
        if (_bodyCollider != null) _colliders.Add(_bodyCollider.Write(GameObject));
        foreach (var c in _capsuleJoints) Add(c.Target, t => c.Collider.Write(t), t => c.Rigidbody.Write(t));
        foreach (var b in _boxJoints) Add(b.Target, t => b.Collider.Write(t), t => b.Rigidbody.Write(t));
        foreach (var c in _capsuleJoints) if (c.Target != null) c.Joint.Write(c.Target);
        foreach (var b in _boxJoints) if (b.Target != null) b.Joint.Write(b.Target);
        if (_headJoint?.Target != null) _headJoint.Joint.Write(_headJoint.Target);
    }

    /// <summary>Freezes every body and switches the colliders off; true when the first body had come to rest.</summary>
    public bool Deactivate()
    {
        if (_isDestroyed || !GameObject.IsAlive()) return true;
        if (_rigidbody != null)
        {
            _rigidbody.IsKinematic = true;
            _rigidbody.UseGravity = false;
        }
        var sqrSpeed = _rigidbodies.Count > 0 ? _rigidbodies[0].Velocity.LengthSquared() : 0f;
        foreach (var body in _rigidbodies)
        {
            body.IsKinematic = true;
            body.UseGravity = false;
        }
        foreach (var collider in _colliders) collider.Enabled = false;
        return sqrSpeed < SettledSqrSpeed;
    }

    // Nothing captured: a figure's own ragdoll lays out the bodies instead.
    private void BuildFigureRagdoll()
    {
        var ragdoll = GetComponentInChildren<EngineRagdoll>(true) ?? GetComponentInParent<EngineRagdoll>();
        if (ragdoll == null || !ragdoll.Build()) return;
        ragdoll.GameObject.GetComponentsInChildren(_rigidbodies, includeInactive: true);
        foreach (var body in _rigidbodies)
            if (body.GetComponent<Collider>() is { } collider) _colliders.Add(collider);
    }

    private void Add(GameObject? target, Func<GameObject, Collider> collider, Func<GameObject, Rigidbody> body)
    {
        if (target == null) return;
        _colliders.Add(collider(target));
        _rigidbodies.Add(body(target));
    }

    protected override void OnDestroy() => _isDestroyed = true;

    // The records are data, not components: their bones are found again in the copy by their path.
    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        _colliders = new List<Collider>(10);
        _rigidbodies = new List<Rigidbody>(10);
        var from = original.Transform;
        _capsuleJoints = _capsuleJoints.Select(c => new CapsuleJointData
        {
            Target = Remap(from, c.Target), Collider = c.Collider, Rigidbody = c.Rigidbody, Joint = Remap(from, c.Joint),
        }).ToArray();
        _boxJoints = _boxJoints.Select(b => new BoxJointData
        {
            Target = Remap(from, b.Target), Collider = b.Collider, Rigidbody = b.Rigidbody, Joint = Remap(from, b.Joint),
        }).ToArray();
        if (_headJoint != null) _headJoint = new HeadJointData { Target = Remap(from, _headJoint.Target), Joint = Remap(from, _headJoint.Joint) };
    }

    private JointSerializator Remap(Transform from, JointSerializator joint)
    {
        var copy = (JointSerializator)joint.Copy();
        copy.ConnectedBody = Remap(from, joint.ConnectedBody?.GameObject)?.Transform;
        return copy;
    }

    private GameObject? Remap(Transform from, GameObject? target) => Core.Utils.HierarchyUtils.Counterpart(from, Transform, target);
}
