namespace Chunkshot.Engine.Cameras;

/// <summary>
/// Cumulative lengths sampled along a path, evenly in path units, so that distances and path units
/// convert both ways by table look-up. Built on demand and dropped when the path changes.
/// </summary>
internal sealed class PathDistanceTable
{
    private readonly float[] _distances;
    private readonly int _stepsPerUnit;

    public PathDistanceTable(SmoothPath path, int stepsPerUnit)
    {
        _stepsPerUnit = Math.Max(1, stepsPerUnit);
        var segments = path.SegmentCount;
        _distances = new float[segments * _stepsPerUnit + 1];
        if (segments == 0) return;
        var prev = path.EvaluateLocalPositionAtUnit(0f);
        for (var k = 1; k < _distances.Length; k++)
        {
            var p = path.EvaluateLocalPositionAtUnit((float)k / _stepsPerUnit);
            _distances[k] = _distances[k - 1] + System.Numerics.Vector3.Distance(prev, p);
            prev = p;
        }
    }

    public float Length => _distances[^1];

    public int SampleCount => _distances.Length;

    public int StepsPerUnit => _stepsPerUnit;

    public float UnitsToDistance(float units)
    {
        var x = Math.Clamp(units * _stepsPerUnit, 0f, _distances.Length - 1);
        var i = Math.Min((int)x, _distances.Length - 2);
        if (i < 0) return 0f;
        return _distances[i] + (_distances[i + 1] - _distances[i]) * (x - i);
    }

    public float DistanceToUnits(float distance)
    {
        if (_distances.Length < 2) return 0f;
        distance = Math.Clamp(distance, 0f, Length);
        // Last sample whose distance is at most the one asked for.
        int lo = 0, hi = _distances.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (_distances[mid] <= distance) lo = mid; else hi = mid;
        }
        var span = _distances[hi] - _distances[lo];
        var f = span > 1e-7f ? (distance - _distances[lo]) / span : 0f;
        return (lo + f) / _stepsPerUnit;
    }
}
