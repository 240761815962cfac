/*
 * Joins one triangle of a TriangleMesh to the collider it was built for, exposed through
 * IColliderShape.
 */
using Jitter2.Collision.Shapes;

namespace Chunkshot.Engine.Physics;

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class MeshTriangleShape : TriangleShape, IColliderShape
{
    public MeshTriangleShape(Collider collider, TriangleMesh mesh, int index) : base(mesh, index)
    {
        Collider = collider;
    }

    public Collider Collider { get; }
}
