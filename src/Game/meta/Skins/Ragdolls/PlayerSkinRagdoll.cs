using System.Numerics;
using Chunkshot.Engine.Physics;
using EngineRagdoll = Chunkshot.Engine.Animation.Ragdoll;

namespace Chunkshot.Game.Meta.Skins;

/// <summary>
/// A ragdoll whose bodies are kinematic triggers that follow the bones while animated (the hit colliders),
/// dynamic and solid with gravity when physical. A crowd of standing figures carries only the bodies its
/// template made; the rig's ragdoll builds the rest at the first fall and hands the pose and the bones'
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
        if (isEnable) BuildRig();
        _rig?.Enable(isEnable);
        SetBodies(isEnable);
        foreach (var c in _colliders) c.IsTrigger = !isEnable;
    }

    // Built when the figure comes into play, its limbs parked until it falls.
    public override void BuildAhead() => BuildRig(dormant: true);

    /// <summary>Builds the rest of the ragdoll on the rig once, and takes its bodies and colliders over.</summary>
    protected void BuildRig(bool dormant = false)
    {
        if (_rig == null || _rig.IsBuilt || !(dormant ? _rig.BuildDormant() : _rig.Build())) return;
        // The first fall may happen in the middle of play: lists sized once and no set for the union.
        var bodies = new List<Rigidbody>(16);
        _rig.GetComponentsInChildren(bodies, includeInactive: true);
        var colliders = new List<Collider>(_colliders.Length + bodies.Count);
        foreach (var c in _colliders)
            if (!colliders.Contains(c)) colliders.Add(c);
        var found = new List<Collider>(2);
        foreach (var rb in bodies)
        {
            rb.GameObject.GetComponents(found);
            foreach (var c in found)
                if (!colliders.Contains(c)) colliders.Add(c);
        }
        _rigidBodies = bodies.ToArray();
        _colliders = colliders.ToArray();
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
