/*
 * Answers bounds and closest-point queries from the live transform, while the physics shapes take
 * their size from the ShapeFrame passed in. Setting the centre or radius calls ShapeChanged;
 * BuildShapes adds one placed sphere, and ResizeShapes edits such a sphere in place.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Jitter2.Collision.Shapes;

namespace Chunkshot.Engine.Physics;

/// <summary>A sphere around <see cref="Center"/>; the largest axis of the world scale scales the radius.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; ShapeChanged(); }
    }

    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeChanged(); }
    }

    private float WorldRadius => MathF.Abs(_radius) * JitterMath.MaxComponent(Vector3.Abs(Transform.LossyScale));

    public override Bounds Bounds => new(Transform.TransformPoint(_center), new Vector3(WorldRadius));

    public override Vector3 ClosestPoint(Vector3 position) =>
        ColliderGeometry.ClosestOnSphere(position, Transform.TransformPoint(_center), WorldRadius);

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into) =>
        into.Add(Place(new SphereShape(RadiusIn(frame)), frame, _center, Quaternion.Identity));

    internal override bool ResizeShapes(in ShapeFrame frame, List<RigidBodyShape> shapes)
    {
        // Only a list holding exactly one placed sphere, the form BuildShapes adds, is edited;
        // anything else returns false with nothing changed.
        if (shapes is not [ColliderShape { OriginalShape: SphereShape sphere } placed]) return false;
        sphere.Radius = RadiusIn(frame);
        Replace(placed, frame, _center, Quaternion.Identity);
        return true;
    }

    /// <summary>
    /// Radius -0.5 in a frame of scale (1, 3, 2) gives 1.5; a zero radius or scale gives
    /// MinimumSize instead.
    /// </summary>
    private float RadiusIn(in ShapeFrame frame) =>
        MathF.Max(MathF.Abs(_radius) * JitterMath.MaxComponent(frame.Scale), ColliderGeometry.MinimumSize);
}
