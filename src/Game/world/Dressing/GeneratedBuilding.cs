/*
 * Replaces the colliders on the object and its children, inactive ones included, with a single box
 * built from the size and centre set beforehand.
 */
using System.Numerics;
using Chunkshot.Engine.Physics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.World.Dressing;

/// <summary>A generated building's collision: all its colliders give way to one box the chunk data sizes.</summary>
public class GeneratedBuilding : Behaviour
{
    public Vector3 _colliderSize = Vector3.One;
    public Vector3 _colliderCenter;

    public Vector3 ColliderSize { get => _colliderSize; set => _colliderSize = value; }
    public Vector3 ColliderCenter { get => _colliderCenter; set => _colliderCenter = value; }

    public BoxCollider GenerateColliders()
    {
        // Collected before the new box is added; gathered afterwards, the list would include that
        // box and the loop would destroy it too.
        var existing = new List<Collider>();
        GameObject.GetComponentsInChildren(existing, includeInactive: true);
        foreach (var c in existing) GameObject.Destroy(c);
        var box = GameObject.AddComponent<BoxCollider>();
        box.Size = _colliderSize;
        box.Center = _colliderCenter;
        return box;
    }
}
