using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// Something agents must keep out of while it is switched on. A carving obstacle closes the cells under
/// it (grown by the agent radius), so paths go around it and paths already crossing it turn stale; a
/// non-carving one is only steered around by agents' local avoidance. Changes apply at once.
/// </summary>
public sealed class NavObstacle
{
    private NavObstacleShape _shape;
    private Vector3 _center, _size = Vector3.One;
    private Quaternion _rotation = Quaternion.Identity;
    private float _radius = 0.5f, _height = 2f;
    private bool _carve = true, _enabled;
    internal NavWorld? World;
    internal readonly List<(NavMeshData Data, int[] Spans, Mathx.Rect Area)> Carved = new();

    public NavObstacleShape Shape { get => _shape; set => Change(ref _shape, value); }
    public Vector3 Center { get => _center; set => Change(ref _center, value); }
    /// <summary>Full size of a box obstacle.</summary>
    public Vector3 Size { get => _size; set => Change(ref _size, value); }
    public Quaternion Rotation { get => _rotation; set => Change(ref _rotation, value); }
    /// <summary>Radius of a capsule obstacle.</summary>
    public float Radius { get => _radius; set => Change(ref _radius, value); }
    /// <summary>Height of a capsule obstacle.</summary>
    public float Height { get => _height; set => Change(ref _height, value); }
    public bool Carve { get => _carve; set => Change(ref _carve, value); }

    /// <summary>Switched on: registered with the current nav world (and carving, when it carves).</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (value) (World = NavWorld.Current).AddObstacle(this);
            else { World?.RemoveObstacle(this); World = null; }
        }
    }

    public static NavObstacle Box(Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        new() { _shape = NavObstacleShape.Box, _center = center, _size = size, _rotation = rotation ?? Quaternion.Identity };

    public static NavObstacle Capsule(Vector3 center, float radius, float height) =>
        new() { _shape = NavObstacleShape.Capsule, _center = center, _radius = radius, _height = height };

    /// <summary>Moves the obstacle in one change rather than two.</summary>
    public void SetPose(Vector3 center, Quaternion rotation)
    {
        if (_center == center && _rotation == rotation) return;
        _center = center;
        _rotation = rotation;
        World?.RefreshObstacle(this);
    }

    /// <summary>Sets the whole shape at once: one re-carve instead of one per value.</summary>
    public void Configure(NavObstacleShape shape, Vector3 center, Vector3 size, Quaternion rotation,
        float radius, float height, bool carve)
    {
        if (_shape == shape && _center == center && _size == size && _rotation == rotation &&
            _radius == radius && _height == height && _carve == carve) return;
        (_shape, _center, _size, _rotation, _radius, _height, _carve) = (shape, center, size, rotation, radius, height, carve);
        World?.RefreshObstacle(this);
    }

    internal NavBox AsBox => new(_center, _size, _rotation);

    /// <summary>Ground-plane footprint bounds, grown by <paramref name="margin"/>.</summary>
    internal Mathx.Rect Footprint(float margin)
    {
        Vector3 min, max;
        if (_shape == NavObstacleShape.Box) (min, max) = AsBox.GetBounds();
        else (min, max) = (_center - new Vector3(_radius), _center + new Vector3(_radius));
        return new Mathx.Rect(min.X - margin, min.Z - margin, max.X - min.X + 2 * margin, max.Z - min.Z + 2 * margin);
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        World?.RefreshObstacle(this);
    }
}
