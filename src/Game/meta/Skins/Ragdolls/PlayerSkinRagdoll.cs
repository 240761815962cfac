using System.Numerics;
using Chunkshot.Engine.Physics;
using EngineRagdoll = Chunkshot.Engine.Animation.Ragdoll;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// A ragdoll whose bodies always exist: kinematic triggers that follow the bones while animated (the hit
/// colliders), dynamic and solid with gravity when physical. The rig's ragdoll hands the pose and the bones'
/// motion over at the switch, so a figure falls from exactly where it stood.
/// </summary>
public class PlayerSkinRagdoll : BaseSkinRagdoll
{
    public Rigidbody[] _rigidBodies = [];
    public Collider[] _colliders = [];
    public EngineRagdoll? _rig;

    public bool IsPhysical { get; private set; }

    public override void Enable(bool isEnable)
    {
        IsPhysical = isEnable;
        _rig?.Enable(isEnable);
        SetBodies(isEnable);
        foreach (var c in _colliders) c.IsTrigger = !isEnable;
    }

    protected void SetBodies(bool isEnable)
    {
        foreach (var rb in _rigidBodies)
        {
            rb.IsKinematic = !isEnable;
            rb.UseGravity = isEnable;
        }
    }

    public override void SetVelocity(Vector3 velocity)
    {
        foreach (var rb in _rigidBodies) rb.Velocity = velocity;
    }

    public override Rigidbody[] GetRigidbodies() => _rigidBodies;

    public override Collider[] GetColliders() => _colliders;
}
