using System.Numerics;
using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Rendering;

/// <summary>
/// Leaves a fading ribbon behind its moving object: a point is dropped whenever the object has moved
/// <see cref="MinVertexDistance"/>, and points older than <see cref="Time"/> (scaled seconds) vanish.
/// Position 0 of the width and colour is the head, 1 the oldest end.
/// </summary>
public sealed class TrailRenderer : PolylineRenderer
{
    private List<(Vector3 position, float born)> _points = new();

    /// <summary>Seconds a point lives.</summary>
    public float Time { get; set; } = 0.5f;
    public float MinVertexDistance { get; set; } = 0.1f;
    /// <summary>While false no new points are dropped; the existing ones still fade.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Points currently kept (not counting the live head).</summary>
    public int PositionCount => _points.Count;

    public void Clear() => _points.Clear();

    protected internal override void LateUpdate()
    {
        float now = Core.Time.TimeSinceStart;
        int expired = 0;
        while (expired < _points.Count && now - _points[expired].born > Time) expired++;
        if (expired > 0) _points.RemoveRange(0, expired);
        if (!Emitting) return;
        var pos = Transform.Position;
        if (_points.Count == 0 || Vector3.DistanceSquared(_points[^1].position, pos) >= MinVertexDistance * MinVertexDistance)
            _points.Add((pos, now));
    }

    internal override bool Prepare()
    {
        int n = _points.Count + (Emitting ? 1 : 0);
        if (n < 2 || Time <= 0) return false;
        float now = Core.Time.TimeSinceStart;
        BeginPoints(n);
        if (Emitting) AddPoint(Transform.Position, 0f);
        for (int i = _points.Count - 1; i >= 0; i--)
            AddPoint(_points[i].position, Math.Clamp((now - _points[i].born) / Time, 0f, 1f));
        return true;
    }

    internal override void Collect(RenderCamera camera, in Frustum frustum) => camera.Trails.Add(Draw(loop: false));

    protected internal override void OnCloned(Scene.Component original)
    {
        base.OnCloned(original);
        _points = new();
    }
}
