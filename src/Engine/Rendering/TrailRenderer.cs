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
    // Points live in a ring, oldest at _start: expiring is a step of the start, and a pooled bullet
    // that flies again reuses the ring it grew on its first flight.
    private (Vector3 position, float born)[] _ring = [];
    private int _start;
    private int _count;

    /// <summary>Seconds a point lives.</summary>
    public float Time { get; set; } = 0.5f;
    public float MinVertexDistance { get; set; } = 0.1f;
    /// <summary>While false no new points are dropped; the existing ones still fade.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Points currently kept (not counting the live head).</summary>
    public int PositionCount => _count;

    /// <summary>Points the trail can hold before it has to grow.</summary>
    public int Capacity => _ring.Length;

    /// <summary>
    /// Makes the ring now, for trails made ahead (pooled bullets) whose first flight comes in combat. Slow motion
    /// down to <paramref name="slowestTimeScale"/> lets a point live that many more frames, so the ring holds them all.
    /// </summary>
    public void Reserve(float slowestTimeScale = 1f)
    {
        int longest = Math.Max(8, PointsFor(Time / Math.Clamp(slowestTimeScale, 0.01f, 1f)));
        if (_ring.Length < longest) Resize(longest);
        BeginPoints(_ring.Length + 1);
    }

    public void Clear()
    {
        _start = 0;
        _count = 0;
    }

    protected internal override void LateUpdate()
    {
        float now = Core.Time.TimeSinceStart;
        while (_count > 0 && now - _ring[_start].born > Time)
        {
            _start = (_start + 1) % _ring.Length;
            _count--;
        }
        if (!Emitting) return;
        var pos = Transform.Position;
        if (_count == 0 || Vector3.DistanceSquared(PointAt(_count - 1).position, pos) >= MinVertexDistance * MinVertexDistance)
            Push(pos, now);
    }

    private ref (Vector3 position, float born) PointAt(int age) => ref _ring[(_start + age) % _ring.Length];

    private void Push(Vector3 position, float born)
    {
        if (_count == _ring.Length) Grow();
        PointAt(_count++) = (position, born);
    }

    // At most one point per frame: a ring for the trail's time at 60 frames a second rarely grows again.
    private static int PointsFor(float seconds) => (int)MathF.Ceiling(seconds * 60f) + 2;

    private void Grow() => Resize(Math.Max(Math.Max(8, _ring.Length * 2), PointsFor(Time)));

    private void Resize(int size)
    {
        var grown = new (Vector3 position, float born)[size];
        for (int i = 0; i < _count; i++) grown[i] = PointAt(i);
        _ring = grown;
        _start = 0;
    }

    internal override bool Prepare()
    {
        int n = _count + (Emitting ? 1 : 0);
        if (n < 2 || Time <= 0) return false;
        float now = Core.Time.TimeSinceStart;
        BeginPoints(n);
        if (Emitting) AddPoint(Transform.Position, 0f);
        for (int i = _count - 1; i >= 0; i--)
        {
            var p = PointAt(i);
            AddPoint(p.position, Math.Clamp((now - p.born) / Time, 0f, 1f));
        }
        return true;
    }

    internal override void Collect(RenderCamera camera, in Frustum frustum) => camera.Trails.Add(Draw(loop: false));

    protected internal override void OnCloned(Scene.Component original)
    {
        base.OnCloned(original);
        _ring = new (Vector3 position, float born)[_ring.Length];
        Clear();
    }
}
