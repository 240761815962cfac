namespace Chunkshot.Engine.Animation;

/// <summary>The physics the ragdolls build on, set by the physics layer when it starts.</summary>
internal static class RagdollPhysics
{
    public static IRagdollPhysics? Provider { get; set; }
}
