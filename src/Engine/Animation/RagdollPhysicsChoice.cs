namespace Chunkshot.Engine.Animation;

/// <summary>The physics one host's ragdolls build on, and whether it already warned that there is none.</summary>
internal sealed class RagdollPhysicsChoice
{
    public IRagdollPhysics? Provider = RagdollPhysics.Default;
    public bool WarnedMissing;
}
