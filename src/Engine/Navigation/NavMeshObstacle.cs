using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// A <see cref="NavObstacle"/> that follows its object: switched on with the component (and its object),
/// off when either is switched off or destroyed. Shape values are in the object's local space; a move
/// beyond <see cref="MoveThreshold"/> or any turn re-carves.
/// </summary>
public sealed class NavMeshObstacle : Behaviour
{
    private NavObstacle _obstacle = new();
    private NavObstacleShape _shape = NavObstacleShape.Box;
    private Vector3 _center, _size = Vector3.One;
    private float _radius = 0.5f, _height = 2f;
    private bool _carve = true;
    private int _version = -1;
    private Vector3 _placedAt;
    private Quaternion _placedRotation;

    public NavObstacleShape Shape { get => _shape; set { _shape = value; Push(); } }
    /// <summary>Centre in local space.</summary>
    public Vector3 Center { get => _center; set { _center = value; Push(); } }
    /// <summary>Box size in local space.</summary>
    public Vector3 Size { get => _size; set { _size = value; Push(); } }
    public float Radius { get => _radius; set { _radius = value; Push(); } }
    public float Height { get => _height; set { _height = value; Push(); } }
    public bool Carve { get => _carve; set { _carve = value; Push(); } }
    /// <summary>How far the object must move before the carving follows it.</summary>
    public float MoveThreshold { get; set; } = 0.1f;

    /// <summary>The obstacle record behind the component, in world space.</summary>
    public NavObstacle Obstacle => _obstacle;

    protected internal override void OnEnable()
    {
        Push();
        _obstacle.Enabled = true;
    }

    protected internal override void OnDisable() => _obstacle.Enabled = false;

    protected internal override void Update()
    {
        var t = Transform;
        if (t.Version == _version) return;
        _version = t.Version;
        if (Vector3.DistanceSquared(t.Position, _placedAt) >= MoveThreshold * MoveThreshold || t.Rotation != _placedRotation)
            Push();
    }

    protected internal override void OnCloned(Component original)
    {
        _obstacle = new NavObstacle();
        _version = -1;
    }

    // World-space shape from the object's pose and scale, applied in one change.
    private void Push()
    {
        if (Owner is null) return;
        var t = Transform;
        var scale = Vector3.Abs(t.LossyScale);
        _placedAt = t.Position;
        _placedRotation = t.Rotation;
        _version = t.Version;
        _obstacle.Configure(_shape, t.TransformPoint(_center), _size * scale, t.Rotation,
            _radius * MathF.Max(scale.X, scale.Z), _height * scale.Y, _carve);
    }
}
