namespace Chunkshot.Engine.Physics;

/// <summary>A physics shape that belongs to one of our colliders.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }
}
