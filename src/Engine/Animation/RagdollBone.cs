using System.Numerics;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// One physical body of a ragdoll: the bone it moves, the body it hangs from (none for the hips), its
/// collider in the bone's space, its mass, and how far its joint bends (swing) and twists, in degrees.
/// </summary>
public sealed record RagdollBone(string Bone, string? Parent, RagdollShape Shape, Vector3 Size, Vector3 Center, float Mass)
{
    public float SwingLimit { get; init; } = 60f;
    public float TwistLimit { get; init; } = 30f;
}
