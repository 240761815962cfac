using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// Ragdolls on the physics layer: a rigid body and a collider on each main bone, character joints at the
/// child bones. A bone that already carries a rigid body (a copy of a built figure) keeps it.
/// </summary>
internal sealed class PhysicsRagdoll : IRagdollPhysics
{
    public IRagdollBody CreateBody(Transform bone, RagdollBone spec, float totalMass, bool dormant)
    {
        var go = bone.GameObject;
        var rb = go.GetComponent<Rigidbody>();
        if (rb is null)
        {
            rb = go.AddComponent<Rigidbody>();
            // Parked before its collider comes, so the shapes never enter the tree.
            rb.IsDormant = dormant;
        }
        rb.IsKinematic = true;
        rb.Mass = MathF.Max(0.1f, spec.Mass * totalMass);
        rb.AngularDrag = 0.5f;
        var collider = go.GetComponent<Collider>() ?? AddCollider(go, spec);
        return new PhysicsRagdollBody(rb, collider);
    }

    public void Connect(IRagdollBody child, IRagdollBody parent, RagdollBone spec)
    {
        var go = child.Bone.GameObject;
        if (go.GetComponent<CharacterJoint>() is not null) return;
        var joint = go.AddComponent<CharacterJoint>();
        // Twist about the limb, bend about the bone's sideways axis, less across it.
        joint.Axis = Vector3.UnitY;
        joint.SwingAxis = Vector3.UnitX;
        joint.Swing1Limit = spec.SwingLimit;
        joint.Swing2Limit = spec.SwingLimit * 0.5f;
        joint.LowTwistLimit = -spec.TwistLimit;
        joint.HighTwistLimit = spec.TwistLimit;
        joint.ConnectedBody = ((PhysicsRagdollBody)parent).Rigidbody;
    }

    // Bodies already kept apart from their figure (the parts a standing figure carries) bring the others into that group.
    public void KeepApart(IReadOnlyList<IRagdollBody> bodies)
    {
        var group = 0;
        foreach (var body in bodies)
            if (((PhysicsRagdollBody)body).Rigidbody.CollisionGroup is var g and not 0) group = g;
        if (group == 0) group = Rigidbody.NewCollisionGroup();
        foreach (var body in bodies) ((PhysicsRagdollBody)body).Rigidbody.CollisionGroup = group;
    }

    private static Collider AddCollider(GameObject go, RagdollBone spec)
    {
        switch (spec.Shape)
        {
            case RagdollShape.Sphere:
                var sphere = go.AddComponent<SphereCollider>();
                sphere.Center = spec.Center;
                sphere.Radius = spec.Size.X * 0.5f;
                return sphere;
            case RagdollShape.Capsule:
                var capsule = go.AddComponent<CapsuleCollider>();
                capsule.Center = spec.Center;
                capsule.Radius = MathF.Min(spec.Size.X, spec.Size.Z) * 0.5f;
                capsule.Height = spec.Size.Y;
                capsule.Direction = CapsuleDirection.Y;
                return capsule;
            default:
                var box = go.AddComponent<BoxCollider>();
                box.Center = spec.Center;
                box.Size = spec.Size;
                return box;
        }
    }
}
