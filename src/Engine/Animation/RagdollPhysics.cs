using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Animation;

/// <summary>The physics the ragdolls of the current host build on: the physics layer, or a stand-in a test puts in its place.</summary>
internal static class RagdollPhysics
{
    public static readonly IRagdollPhysics Default = new PhysicsRagdoll();

    public static IRagdollPhysics? Provider
    {
        get => HostLocal<RagdollPhysicsChoice>.Current.Provider;
        set => HostLocal<RagdollPhysicsChoice>.Current.Provider = value;
    }
}
