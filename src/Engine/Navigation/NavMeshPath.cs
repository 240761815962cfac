using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// A computed path: its status and its corner points, start first. The corners live in the path's own
/// buffer, so recomputing into the same path does not allocate once the buffer is large enough.
/// </summary>
public sealed class NavMeshPath
{
    private Vector3[] _corners = new Vector3[16];
    private int _count;

    public NavMeshPathStatus Status { get; internal set; } = NavMeshPathStatus.Invalid;

    public int CornerCount => _count;

    /// <summary>The corners; valid until the path is next computed or cleared.</summary>
    public ReadOnlySpan<Vector3> Corners => new(_corners, 0, _count);

    public Vector3 GetCorner(int index) =>
        (uint)index < (uint)_count ? _corners[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Copies as many corners as fit into <paramref name="destination"/>; returns the number copied.</summary>
    public int GetCorners(Span<Vector3> destination)
    {
        var n = Math.Min(_count, destination.Length);
        Corners[..n].CopyTo(destination);
        return n;
    }

    /// <summary>Length along the corners.</summary>
    public float Length
    {
        get
        {
            var sum = 0f;
            for (var i = 1; i < _count; i++) sum += Vector3.Distance(_corners[i - 1], _corners[i]);
            return sum;
        }
    }

    /// <summary>The last corner, or <see cref="Vector3.Zero"/> for a path without corners.</summary>
    public Vector3 End => _count > 0 ? _corners[_count - 1] : Vector3.Zero;

    /// <summary>Nav data the path was computed on (null when invalid or cleared).</summary>
    public NavMeshData? Data { get; internal set; }

    /// <summary>Obstacle change count when the path was made; later changes crossing it make it stale.</summary>
    internal long Epoch { get; set; }

    /// <summary>
    /// True when an obstacle switched on, off or moved across or right beside this path since it was
    /// computed, so a better or blocked-free path may exist now.
    /// </summary>
    public bool IsStale => Status != NavMeshPathStatus.Invalid && NavWorld.Current.Changes.Crosses(this);

    public void ClearCorners()
    {
        _count = 0;
        Status = NavMeshPathStatus.Invalid;
        Data = null;
    }

    public void CopyFrom(NavMeshPath other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (ReferenceEquals(other, this)) return;
        _count = 0;
        foreach (var c in other.Corners) Add(c);
        (Status, Data, Epoch) = (other.Status, other.Data, other.Epoch);
    }

    internal void Add(Vector3 corner)
    {
        if (_count == _corners.Length) Array.Resize(ref _corners, _count * 2);
        _corners[_count++] = corner;
    }

    internal void ResetCorners() => _count = 0;

    public override string ToString() => $"NavMeshPath({Status}, {_count} corners)";
}
