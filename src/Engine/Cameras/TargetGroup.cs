using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Cameras;

/// <summary>
/// Several transforms framed as one camera target. A virtual camera whose follow or look-at target
/// carries a group aims at <see cref="Position"/>. Members with weight 0 or a destroyed transform are
/// left out; lighter members are pulled toward the weighted average in proportion to their weight
/// relative to the heaviest, so they count less in the bounds. Values are computed when asked.
/// </summary>
public sealed class TargetGroup : Component
{
    // Parallel lists so that cloning points member transforms inside the copied hierarchy at the copies.
    private List<Transform> _targets = new();
    private List<float> _weights = new();
    private List<float> _radii = new();

    public TargetGroupPositionMode PositionMode { get; set; } = TargetGroupPositionMode.GroupCenter;

    public int MemberCount => _targets.Count;

    public TargetGroupMember GetMember(int index) => new(_targets[index], _weights[index], _radii[index]);

    /// <summary>Adds a member, or updates its weight and radius when it is one already.</summary>
    public void AddMember(Transform target, float weight, float radius)
    {
        var i = FindMember(target);
        if (i >= 0) { _weights[i] = weight; _radii[i] = radius; return; }
        _targets.Add(target);
        _weights.Add(weight);
        _radii.Add(radius);
    }

    public bool RemoveMember(Transform target)
    {
        var i = FindMember(target);
        if (i < 0) return false;
        _targets.RemoveAt(i);
        _weights.RemoveAt(i);
        _radii.RemoveAt(i);
        return true;
    }

    public int FindMember(Transform target) => _targets.IndexOf(target);

    /// <summary>No member counts (none, all weightless or destroyed).</summary>
    public bool IsEmpty => MaxWeight() <= 0f;

    /// <summary>The point cameras aim at; this object's own position when the group is empty.</summary>
    public Vector3 Position => PositionMode == TargetGroupPositionMode.GroupAverage
        ? AveragePosition()
        : IsEmpty ? Transform.Position : BoundingBox.Center;

    /// <summary>Box holding every counted member's sphere (weight-adjusted); empty groups give a point box at this object.</summary>
    public GroupBounds BoundingBox
    {
        get
        {
            var maxW = MaxWeight();
            if (maxW <= 0f) return new GroupBounds(Transform.Position, Transform.Position);
            var avg = AveragePosition();
            GroupBounds? box = null;
            for (var i = 0; i < _targets.Count; i++)
            {
                if (!Counts(i)) continue;
                var (p, r) = Adjusted(i, avg, maxW);
                box = box is { } b ? b.Encapsulate(p, r) : new GroupBounds(p - new Vector3(r), p + new Vector3(r));
            }
            return box!.Value;
        }
    }

    /// <summary>Radius of the sphere around <see cref="Position"/> that holds every counted member's sphere.</summary>
    public float Radius
    {
        get
        {
            var maxW = MaxWeight();
            if (maxW <= 0f) return 0f;
            var centre = Position;
            var avg = AveragePosition();
            var radius = 0f;
            for (var i = 0; i < _targets.Count; i++)
            {
                if (!Counts(i)) continue;
                var (p, r) = Adjusted(i, avg, maxW);
                radius = MathF.Max(radius, Vector3.Distance(centre, p) + r);
            }
            return radius;
        }
    }

    private bool Counts(int i) => _weights[i] > 0f && !_targets[i].IsDestroyed;

    private float MaxWeight()
    {
        var w = 0f;
        for (var i = 0; i < _targets.Count; i++)
            if (Counts(i)) w = MathF.Max(w, _weights[i]);
        return w;
    }

    private Vector3 AveragePosition()
    {
        var sum = Vector3.Zero;
        var w = 0f;
        for (var i = 0; i < _targets.Count; i++)
        {
            if (!Counts(i)) continue;
            sum += _targets[i].Position * _weights[i];
            w += _weights[i];
        }
        return w > 0f ? sum / w : Transform.Position;
    }

    private (Vector3 position, float radius) Adjusted(int i, Vector3 average, float maxWeight)
    {
        var k = _weights[i] / maxWeight;
        return (Vector3.Lerp(average, _targets[i].Position, k), _radii[i] * k);
    }
}
