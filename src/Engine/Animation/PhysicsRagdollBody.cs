using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>A ragdoll body made of the physics layer's rigid body and collider on a bone.</summary>
internal sealed class PhysicsRagdollBody : IRagdollBody
{
    private readonly Rigidbody _body;
    private readonly Collider _collider;

    public PhysicsRagdollBody(Rigidbody body, Collider collider)
    {
        _body = body;
        _collider = collider;
    }

    public Rigidbody Rigidbody => _body;
    public Transform Bone => _body.Transform;

    public bool IsKinematic
    {
        get => _body.IsKinematic;
        set => _body.IsKinematic = value;
    }

    public Vector3 Velocity
    {
        get => _body.Velocity;
        set => _body.Velocity = value;
    }

    public Vector3 Center => _collider.Bounds.Center;

    public bool IsDormant => _body.IsDormant;

    public void Wake() => _body.IsDormant = false;

    public void MoveToBone()
    {
        _body.Position = Bone.Position;
        _body.Rotation = Bone.Rotation;
        _body.Velocity = Vector3.Zero;
        _body.AngularVelocity = Vector3.Zero;
    }

    public void AddImpulse(Vector3 impulse, Vector3 worldPoint) => _body.AddForceAtPosition(impulse, worldPoint, ForceMode.Impulse);

    public bool IsAwake => !_body.IsKinematic && !_body.IsSleeping;

    // Not a sleep: the library keeps a body awake while a contact jitters it.
    public void Freeze() => _body.IsKinematic = true;
}
