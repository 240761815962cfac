/*
 * Implements the ragdoll's physics interface with plain lists and simple integration. CreateBody
 * and Connect record what was requested, and OnFixedStep moves the bodies that are not kinematic
 * and writes their pose back to the bones. A body starts kinematic at the zero position, so
 * MoveToBone has to run before it is let go, or its bone is pulled to the origin.
 */
using System.Numerics;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Tests.Animation;

/// <summary>
/// Free-falling point bodies without joints or contacts: enough to see what the ragdoll asks of its
/// physics (where bodies start, how fast, which one a hit pushes), nothing more.
/// </summary>
internal sealed class FakeRagdollPhysics : IRagdollPhysics, IEngineSystem
{
    public readonly List<Body> Bodies = new();
    public readonly List<(Body child, Body parent)> Joints = new();
    public Vector3 Gravity = Vector3.Zero;

    public sealed class Body(Transform bone, RagdollBone spec, float mass) : IRagdollBody
    {
        public Transform Bone { get; } = bone;
        public RagdollBone Spec { get; } = spec;
        public float Mass { get; } = mass;
        public bool IsKinematic { get; set; } = true;
        public Vector3 Velocity { get; set; }
        public Vector3 Position;
        public Quaternion Rotation = Quaternion.Identity;
        public Vector3 LastImpulse;
        public Vector3 Center => Position + Vector3.Transform(Spec.Center, Rotation);

        public void MoveToBone()
        {
            Position = Bone.Position;
            Rotation = Bone.Rotation;
            Velocity = Vector3.Zero;
        }

        public void AddImpulse(Vector3 impulse, Vector3 worldPoint)
        {
            // The push acts on velocity alone and the point is ignored, so nothing spins: an
            // impulse of 10 on a mass of 2 adds 5. The raw impulse is kept for comparison.
            LastImpulse = impulse;
            Velocity += impulse / Mass;
        }

        public bool IsAwake => !IsKinematic && !IsDormant;

        public bool IsDormant { get; set; }

        public void Wake() => IsDormant = false;

        public void Freeze() => IsKinematic = true;
    }

    public IRagdollBody CreateBody(Transform bone, RagdollBone spec, float totalMass, bool dormant)
    {
        // The bone's mass is a share of the total: 0.1 of a total of 70 gives a body of 7.
        var b = new Body(bone, spec, spec.Mass * totalMass) { IsDormant = dormant };
        Bodies.Add(b);
        return b;
    }

    /// <summary>
    /// The casts mean that the bodies passed in must have come from CreateBody here.
    /// </summary>
    public void Connect(IRagdollBody child, IRagdollBody parent, RagdollBone spec) => Joints.Add(((Body)child, (Body)parent));

    // Point bodies never touch anything.
    public void KeepApart(IReadOnlyList<IRagdollBody> bodies) { }

    public void OnFixedStep(float dt)
    {
        foreach (var b in Bodies)
        {
            if (b.IsKinematic) continue;
            // Velocity changes before position, so gravity shows in the very first step: from rest
            // with -10 and a dt of 0.1, velocity becomes -1 and the body drops 0.1.
            b.Velocity += Gravity * dt;
            b.Position += b.Velocity * dt;
            b.Bone.SetPositionAndRotation(b.Position, b.Rotation);
        }
    }
}
