/*
 * Describes a box by local center and size, and derives world bounds, closest point and physics
 * shape from them on demand. Each setter asks for a rebuild, since built shapes do not follow the
 * fields by themselves.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Jitter2.Collision.Shapes;

namespace Chunkshot.Engine.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Center"/>, both in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; ShapeChanged(); }
    }

    public Vector3 Size
    {
        get => _size;
        set { _size = value; ShapeChanged(); }
    }

    /// <summary>
    /// Abs keeps the half size positive under a mirrored scale, as the clamp in ClosestOnBox needs:
    /// size 2 at scale -3 gives 3.
    /// </summary>
    private Vector3 WorldHalf => Vector3.Abs(_size * Transform.LossyScale) * 0.5f;

    public override Bounds Bounds =>
        new(Transform.TransformPoint(_center), ColliderGeometry.TurnedExtents(Transform.Rotation, WorldHalf));

    public override Vector3 ClosestPoint(Vector3 position) =>
        ColliderGeometry.ClosestOnBox(position, Transform.TransformPoint(_center), Transform.Rotation, WorldHalf);

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        // Raises each side to the minimum, so a flat or zero-sized box still yields a valid shape.
        var size = Vector3.Max(Vector3.Abs(_size * frame.Scale), new Vector3(ColliderGeometry.MinimumSize));
        into.Add(Place(new BoxShape(size.ToJ()), frame, _center, Quaternion.Identity));
    }
}
