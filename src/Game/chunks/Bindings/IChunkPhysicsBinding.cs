using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Chunks.Bindings;

/// <summary>What the chunk reader needs of the physics engine: rigid-body masses and one push of moved transforms.</summary>
public interface IChunkPhysicsBinding
{
    /// <summary>The mass of the rigid body on the object; false when it carries none.</summary>
    bool TryGetMass(GameObject obj, out float mass);

    /// <summary>Sets the mass of the rigid body on the object; false when it carries none.</summary>
    bool TrySetMass(GameObject obj, float mass);

    /// <summary>Hands every pending transform change to the physics engine at once.</summary>
    void SyncTransforms();
}
