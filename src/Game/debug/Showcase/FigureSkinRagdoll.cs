/*
 * Passes enable calls on to a figure's ragdoll and hands out the rigidbodies found beneath it.
 * Init has to supply the skin body before an enabling call can bind the head and torso bodies.
 * Without a ragdoll, enabling does nothing and the body list comes back empty.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Physics;
using Chunkshot.Game.Meta.Skins;

namespace Chunkshot.Game.Debug.Showcase;

/// <summary>A figure's ragdoll as a skin ragdoll; once the bodies exist the skin body learns its head and torso bodies.</summary>
public class FigureSkinRagdoll : BaseSkinRagdoll
{
    public Ragdoll? _ragdoll;
    private BaseSkinBody? _body;
    private readonly List<Rigidbody> _bodies = new();

    public bool IsPhysical => _ragdoll?.IsPhysical ?? false;

    public override void Init(BaseSkinBody body) => _body = body;

    public override void Enable(bool isEnable)
    {
        if (_ragdoll == null) return;
        _ragdoll.Enable(isEnable);
        // Binding runs after the ragdoll is enabled, and a torso body already set is kept, so
        // later enables don't look it up again.
        if (!isEnable || _body == null || _body._bodyRigidbody != null) return;
        _body._headRigidbody = _body._headTransform?.GetComponent<Rigidbody>();
        _body._bodyRigidbody = _ragdoll.Transform.Find(FigureBones.Hips)?.GetComponent<Rigidbody>()
                               ?? _body._transformForShield?.GetComponent<Rigidbody>();
    }

    public override void SetVelocity(Vector3 velocity)
    {
        foreach (var body in GetRigidbodies()) body.Velocity = velocity;
    }

    public override Rigidbody[] GetRigidbodies()
    {
        _bodies.Clear();
        _ragdoll?.GameObject.GetComponentsInChildren(_bodies, includeInactive: true);
        return _bodies.ToArray();
    }
}
