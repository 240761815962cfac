/*
 * Stores the points as given; Prepare transforms them and feeds them to the base class through
 * BeginPoints and AddPoint, and Collect then adds the resulting draw to the camera's lines. With
 * fewer than two points Prepare returns false.
 */
using System.Numerics;

namespace Chunkshot.Engine.Rendering;

/// <summary>A camera-facing ribbon through a list of points, in world space or the object's own space.</summary>
public sealed class LineRenderer : PolylineRenderer
{
    private List<Vector3> _positions = new();

    /// <summary>True: points are world positions; false: they move with the object.</summary>
    public bool UseWorldSpace { get; set; } = true;
    public bool Loop { get; set; }

    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            // Shrinking drops points from the end; growing repeats the last point, or zero when
            // there is none.
            if (value < _positions.Count) _positions.RemoveRange(value, _positions.Count - value);
            while (_positions.Count < value) _positions.Add(_positions.Count > 0 ? _positions[^1] : Vector3.Zero);
        }
    }

    public Vector3 GetPosition(int index) => _positions[index];
    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        _positions.Clear();
        foreach (var p in positions) _positions.Add(p);
    }

    internal override bool Prepare()
    {
        int n = _positions.Count;
        if (n < 2) return false;
        BeginPoints(n);
        var m = UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorldMatrix;
        // The fraction goes by index, not distance: five points give 0, 0.25, 0.5, 0.75 and 1. The
        // check for two points keeps the divisor above zero.
        for (int i = 0; i < n; i++) AddPoint(Vector3.Transform(_positions[i], m), (float)i / (n - 1));
        return true;
    }

    internal override void Collect(RenderCamera camera, in Frustum frustum) => camera.Lines.Add(Draw(Loop));

    protected internal override void OnCloned(Scene.Component original)
    {
        base.OnCloned(original);
        // The clone gets its own list, so moving its points leaves the original's alone.
        _positions = new List<Vector3>(_positions);
    }
}
