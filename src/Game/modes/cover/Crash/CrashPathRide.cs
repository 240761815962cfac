using System.Numerics;
using Chunkshot.Engine.Cameras;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// Carries its object along a path from start to end over a fixed time on scaled time, accelerating like a fall,
/// optionally tumbling about its up axis, and tells once when it arrives (the crash moment).
/// </summary>
public sealed class CrashPathRide : Behaviour
{
    private float _time;
    private bool _arrived;

    public SmoothPath? Path { get; set; }
    public float Duration { get; set; } = 1.6f;
    public float TurnsPerSecond { get; set; }
    public float NoseDown { get; set; }
    public bool Arrived => _arrived;

    public event Action? Crashed;

    /// <summary>Back to the path's start, to ride again.</summary>
    public void Restart()
    {
        _time = 0f;
        _arrived = false;
        Place(0f);
    }

    protected override void Update() => Advance(Time.DeltaTime);

    public void Advance(float scaledDelta)
    {
        if (_arrived || Path == null) return;
        _time = MathF.Min(Duration, _time + scaledDelta);
        var k = Duration > 0f ? _time / Duration : 1f;
        Place(k * k);
        if (_time < Duration) return;
        _arrived = true;
        Crashed?.Invoke();
    }

    private void Place(float share)
    {
        if (Path == null || Path.WaypointCount == 0) return;
        Transform.Position = Path.EvaluatePosition(share, PathPositionUnits.Normalized);
        if (TurnsPerSecond == 0f && NoseDown == 0f) return;
        var spin = _time * TurnsPerSecond * 360f;
        Transform.Rotation = Rotations.Euler(new Vector3(NoseDown * share, spin, 0f));
    }
}
