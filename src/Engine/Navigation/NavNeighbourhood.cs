using System.Numerics;

namespace Chunkshot.Engine.Navigation;

/// <summary>
/// The crowd of one step, kept side by side in arrays and in order along X: an agent looking for the neighbours
/// it might steer around reads only those within its reach along X instead of every agent. The agents come back
/// in their list's order, so the nearest-first choice (and every step after it) is what a walk over all gives.
/// </summary>
internal sealed class NavNeighbourhood
{
    // Wider than any reach by far more than rounding: an agent left out is surely out of reach.
    private const float WindowSlack = 1.001f;
    private const float WindowPad = 1e-3f;

    private Vector3[] _position = [];
    private float[] _radius = [], _speed = [];
    private int[] _order = [], _rank = [], _picked = [];
    private float _maxRadius, _maxSpeed;
    private bool _ordered;

    public int Count { get; private set; }

    /// <summary>Searches the whole crowd (as it does when a position, size or speed is not a plain number).</summary>
    public bool WholeCrowd { get; set; }

    public Vector3 Position(int k) => _position[k];
    public float Radius(int k) => _radius[k];
    public float Speed(int k) => _speed[k];

    /// <summary>Takes the crowd as it stands before the step's avoidance.</summary>
    public void Refresh(List<NavAgent> agents)
    {
        var n = agents.Count;
        if (_position.Length < n) Grow(n);
        var keepOrder = n == Count;
        Count = n;
        _maxRadius = _maxSpeed = 0f;
        _ordered = !WholeCrowd;
        for (var k = 0; k < n; k++)
        {
            var a = agents[k];
            _position[k] = a.Position;
            _radius[k] = a.Radius;
            _speed[k] = a.Speed;
            _maxRadius = MathF.Max(_maxRadius, a.Radius);
            _maxSpeed = MathF.Max(_maxSpeed, a.Speed);
            if (!float.IsFinite(a.Position.X) || !(a.Radius >= 0f) || !(a.Speed >= 0f) || !float.IsFinite(a.Radius + a.Speed)) _ordered = false;
            if (!keepOrder) _order[k] = k;
        }
        if (_ordered) SortAlongX(n);
    }

    /// <summary>
    /// The agents that may be within <paramref name="horizon"/>'s reach of agent <paramref name="k"/>, in the
    /// crowd list's order; the span is valid until the next call.
    /// </summary>
    public ReadOnlySpan<int> Around(int k, float horizon)
    {
        if (!_ordered) return All();
        var x = _position[k].X;
        var reach = (_radius[k] + _maxRadius + (_speed[k] + _maxSpeed) * horizon) * WindowSlack + WindowPad;
        var picked = 0;
        var at = _rank[k];
        for (var i = at; i >= 0 && x - _position[_order[i]].X <= reach; i--) _picked[picked++] = _order[i];
        for (var i = at + 1; i < Count && _position[_order[i]].X - x <= reach; i++) _picked[picked++] = _order[i];
        var span = _picked.AsSpan(0, picked);
        span.Sort();
        return span;
    }

    private ReadOnlySpan<int> All()
    {
        for (var k = 0; k < Count; k++) _picked[k] = k;
        return _picked.AsSpan(0, Count);
    }

    // From last step's order the crowd is nearly sorted already: insertion sort is a few comparisons an agent.
    private void SortAlongX(int n)
    {
        for (var i = 1; i < n; i++)
        {
            var k = _order[i];
            var x = _position[k].X;
            var j = i - 1;
            for (; j >= 0 && _position[_order[j]].X > x; j--) _order[j + 1] = _order[j];
            _order[j + 1] = k;
        }
        for (var i = 0; i < n; i++) _rank[_order[i]] = i;
    }

    private void Grow(int n)
    {
        var size = Math.Max(n, _position.Length * 2);
        Array.Resize(ref _position, size);
        Array.Resize(ref _radius, size);
        Array.Resize(ref _speed, size);
        Array.Resize(ref _order, size);
        Array.Resize(ref _rank, size);
        Array.Resize(ref _picked, size);
    }
}
