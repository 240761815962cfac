using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Bindings;

/// <summary>A world without rigid bodies: no masses to read or set, nothing to push.</summary>
public sealed class NoPhysicsBinding : IChunkPhysicsBinding
{
    public bool TryGetMass(GameObject obj, out float mass)
    {
        mass = 0;
        return false;
    }

    public bool TrySetMass(GameObject obj, float mass) => false;

    public void SyncTransforms() { }
}
