/*
 * Describes a capsule by center, radius, height and axis, and reduces it to a radius plus the half
 * length of its straight part. Measure does that for both uses: WorldSegment feeds bounds and
 * closest point from the transform's current scale, while BuildShapes uses the scale of the body
 * frame. Setters trigger a rebuild of shapes already registered.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Jitter2.Collision.Shapes;

namespace Chunkshot.Engine.Physics;

/// <summary>
/// A capsule around <see cref="Center"/> whose <see cref="Height"/> (caps included) runs along
/// <see cref="Direction"/>. The scale along that axis scales the height; the larger of the other
/// two scales the radius.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>
    /// The physics capsule runs along Y; a turn of -90 degrees about Z takes +Y to +X, and +90
    /// degrees about X takes +Y to +Z.
    /// </summary>
    private static readonly Quaternion TurnToX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
    private static readonly Quaternion TurnToZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleDirection _direction = CapsuleDirection.Y;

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

    public float Height
    {
        get => _height;
        set { _height = value; ShapeChanged(); }
    }

    public CapsuleDirection Direction
    {
        get => _direction;
        set { _direction = value; ShapeChanged(); }
    }

    private Vector3 LocalAxis => _direction switch
    {
        CapsuleDirection.X => Vector3.UnitX,
        CapsuleDirection.Z => Vector3.UnitZ,
        _ => Vector3.UnitY,
    };

    /// <summary>World radius and half length of the straight part for a scale.</summary>
    private (float radius, float halfSegment) Measure(Vector3 scale)
    {
        var along = _direction switch { CapsuleDirection.X => scale.X, CapsuleDirection.Z => scale.Z, _ => scale.Y };
        var across = _direction switch
        {
            CapsuleDirection.X => MathF.Max(scale.Y, scale.Z),
            CapsuleDirection.Z => MathF.Max(scale.X, scale.Y),
            _ => MathF.Max(scale.X, scale.Z),
        };
        // Only the radius and height get Abs here, so callers should pass a scale without negative
        // parts.
        var r = MathF.Max(MathF.Abs(_radius) * across, ColliderGeometry.MinimumSize);
        // Height includes both caps, so the radius comes off each half. The defaults (radius 0.5,
        // height 2) at scale 1 give 1 - 0.5 = 0.5; at scale (2, 1, 1) the radius grows to 1 and
        // nothing straight is left, so the result is 0.
        var half = MathF.Max(MathF.Abs(_height) * along * 0.5f - r, 0f);
        return (r, half);
    }

    private (Vector3 a, Vector3 b, float r) WorldSegment()
    {
        var (r, half) = Measure(Vector3.Abs(Transform.LossyScale));
        var c = Transform.TransformPoint(_center);
        // The axis is only rotated, because Measure has already applied the scale to the half
        // length.
        var axis = Vector3.Transform(LocalAxis, Transform.Rotation) * half;
        return (c - axis, c + axis, r);
    }

    public override Bounds Bounds
    {
        get
        {
            var (a, b, r) = WorldSegment();
            return ColliderGeometry.SegmentBounds(a, b, r);
        }
    }

    public override Vector3 ClosestPoint(Vector3 position)
    {
        var (a, b, r) = WorldSegment();
        // A capsule is all points within r of its segment, so the nearest segment point serves as
        // the center of a sphere; a position inside comes back unchanged.
        return ColliderGeometry.ClosestOnSphere(position, ColliderGeometry.ClosestOnSegment(position, a, b), r);
    }

    internal override void BuildShapes(in ShapeFrame frame, List<RigidBodyShape> into)
    {
        var (r, half) = Measure(frame.Scale);
        // With practically no straight part left, a sphere of the same radius replaces a
        // degenerate capsule, and no turn is needed.
        if (half < ColliderGeometry.MinimumSize)
        {
            into.Add(Place(new SphereShape(r), frame, _center, Quaternion.Identity));
            return;
        }
        var turn = _direction switch { CapsuleDirection.X => TurnToX, CapsuleDirection.Z => TurnToZ, _ => Quaternion.Identity };
        // The shape takes the length of the straight part without caps, hence twice the half
        // length and not the height.
        into.Add(Place(new CapsuleShape(r, half * 2f), frame, _center, turn));
    }
}
