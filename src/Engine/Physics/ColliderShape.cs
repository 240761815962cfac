using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Chunkshot.Engine.Physics;

/// <summary>A primitive placed in its body's frame (offset and turn of the collider), owned by a collider.</summary>
internal sealed class ColliderShape : TransformedShape, IColliderShape
{
    public ColliderShape(Collider collider, RigidBodyShape shape, JVector translation, JMatrix rotation)
        : base(shape, in translation, in rotation)
    {
        Collider = collider;
    }

    public Collider Collider { get; }
}
