using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>What a ragdoll needs from the physics layer: bodies on bones and joints between them.</summary>
internal interface IRagdollPhysics
{
    /// <summary>
    /// A kinematic body with the bone's collider; a bone that has one already keeps it. A body made here while
    /// <paramref name="dormant"/> waits parked (see <see cref="IRagdollBody.IsDormant"/>).
    /// </summary>
    IRagdollBody CreateBody(Transform bone, RagdollBone spec, float totalMass, bool dormant);

    /// <summary>A joint at the child's bone, limited as its spec says; the two bodies do not collide.</summary>
    void Connect(IRagdollBody child, IRagdollBody parent, RagdollBone spec);

    /// <summary>The bodies of one ragdoll stop colliding with each other: the joints' limits hold the limbs.</summary>
    void KeepApart(IReadOnlyList<IRagdollBody> bodies);
}
