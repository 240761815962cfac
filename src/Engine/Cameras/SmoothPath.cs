using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Cameras;

/// <summary>
/// A Bezier path through waypoints in this object's local space, open or looped, measured in path
/// units, distance or a normalised 0..1. Its length is sampled once and cached; changing waypoints
/// through this API drops the cache, and code that edits the waypoint array in place calls
/// <see cref="InvalidateDistanceCache"/>. Distances are in local units (the object's scale is not applied).
/// </summary>
public sealed partial class SmoothPath : Component
{
    private PathWaypoint[] _waypoints = Array.Empty<PathWaypoint>();
    private bool _looped;
    private int _resolution = 20;
    private PathTangentMode _tangents = PathTangentMode.Explicit;
    private PathDistanceTable? _table;

    /// <summary>The waypoints; assigning replaces them and drops the cached distances.</summary>
    public PathWaypoint[] Waypoints
    {
        get => _waypoints;
        set { _waypoints = value ?? Array.Empty<PathWaypoint>(); InvalidateDistanceCache(); }
    }

    public bool Looped
    {
        get => _looped;
        set { _looped = value; InvalidateDistanceCache(); }
    }

    /// <summary>Samples per segment used to measure the path; more is more exact and slower to build.</summary>
    public int Resolution
    {
        get => _resolution;
        set { _resolution = Math.Clamp(value, 1, 1000); InvalidateDistanceCache(); }
    }

    public PathTangentMode Tangents
    {
        get => _tangents;
        set { _tangents = value; InvalidateDistanceCache(); }
    }

    public int WaypointCount => _waypoints.Length;

    /// <summary>Curve pieces between waypoints: one fewer than the waypoints, or as many on a loop.</summary>
    public int SegmentCount => _waypoints.Length < 2 ? 0 : _looped ? _waypoints.Length : _waypoints.Length - 1;

    /// <summary>Increases every time the cached distances are dropped.</summary>
    public int Version { get; private set; }

    public void SetWaypoint(int index, PathWaypoint waypoint)
    {
        _waypoints[index] = waypoint;
        InvalidateDistanceCache();
    }

    public void SetWaypoints(IEnumerable<PathWaypoint> waypoints) => Waypoints = waypoints.ToArray();

    /// <summary>Forgets the measured distances; they are measured again when next needed.</summary>
    public void InvalidateDistanceCache()
    {
        _table = null;
        Version++;
    }

    /// <summary>Length along the curve in local units.</summary>
    public float PathLength => Table.Length;

    private PathDistanceTable Table => _table ??= new PathDistanceTable(this, _resolution);

    /// <summary>The largest position in the given units (a looped path's end meets its start).</summary>
    public float MaxPosition(PathPositionUnits units) => units switch
    {
        PathPositionUnits.PathUnits => SegmentCount,
        PathPositionUnits.Distance => PathLength,
        _ => SegmentCount == 0 ? 0f : 1f,
    };

    /// <summary>A position brought into range: wrapped on a looped path, clamped on an open one.</summary>
    public float StandardizePosition(float position, PathPositionUnits units)
    {
        var max = MaxPosition(units);
        if (max <= 0f || float.IsNaN(position)) return 0f;
        if (!_looped) return Math.Clamp(position, 0f, max);
        var r = position % max;
        return r < 0f ? r + max : r;
    }

    /// <summary>The same place on the path in other units.</summary>
    public float ConvertUnits(float position, PathPositionUnits from, PathPositionUnits to)
    {
        if (from == to) return position;
        var units = ToPathUnits(position, from);
        return to switch
        {
            PathPositionUnits.PathUnits => units,
            PathPositionUnits.Distance => Table.UnitsToDistance(units),
            _ => PathLength > 0f ? Table.UnitsToDistance(units) / PathLength : 0f,
        };
    }

    /// <summary>Any position as path units in range.</summary>
    public float ToPathUnits(float position, PathPositionUnits units)
    {
        var p = StandardizePosition(position, units);
        return units switch
        {
            PathPositionUnits.PathUnits => p,
            PathPositionUnits.Distance => Table.DistanceToUnits(p),
            // 1 on a loop has wrapped to 0 above; an open path keeps its end.
            _ => Table.DistanceToUnits(p * PathLength),
        };
    }

    protected internal override void OnCloned(Component original) => _table = null;
}
