using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Animation;

/// <summary>
/// A rigid body on one ragdoll bone, as the physics layer provides it. Kinematic, it follows its bone
/// (the physics layer keeps it there); dynamic, it places its bone at every physics step.
/// </summary>
internal interface IRagdollBody
{
    Transform Bone { get; }
    bool IsKinematic { get; set; }
    Vector3 Velocity { get; set; }
    /// <summary>Centre of the body's collider in the world.</summary>
    Vector3 Center { get; }
    /// <summary>Made ahead and parked: it meets nothing and costs the physics nothing until <see cref="Wake"/>.</summary>
    bool IsDormant { get; }
    /// <summary>Brings a parked body into play, kinematic, where its bone is.</summary>
    void Wake();
    /// <summary>Puts the body exactly where its bone is now, at rest.</summary>
    void MoveToBone();
    void AddImpulse(Vector3 impulse, Vector3 worldPoint);
    /// <summary>Dynamic and simulated this step (not asleep, not frozen).</summary>
    bool IsAwake { get; }
    /// <summary>Stops the body where it is: kinematic, so the library no longer simulates it.</summary>
    void Freeze();
}
