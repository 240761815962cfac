using Chunkshot.Engine.Cameras;

namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// What a trigger on the track watches: the dolly's wrapped position this frame and the last. Before the first
/// frame the last position sits just behind the start, so a trigger at the start position fires on the first frame.
/// </summary>
public sealed class TrackClock
{
    private const float BeforeStart = 1e-4f;

    private float _last = float.NaN;
    private float _now;

    public float Last => _last;
    public float Now => _now;

    /// <summary>The track length of a dolly, 0 without a path.</summary>
    public static float LengthOf(TrackedDolly? dolly) => dolly?.Path is { } path && !path.IsDestroyed ? path.PathLength : 0f;

    /// <summary>The dolly's position as a distance along its path.</summary>
    public static float DistanceOf(TrackedDolly? dolly) => dolly == null ? 0f : dolly.DistanceAlongPath;

    /// <summary>Takes this frame's position (a distance along the track) and keeps the one before.</summary>
    public void Advance(float distance, float length)
    {
        var now = TrackCrossing.Wrap(distance, length);
        _last = float.IsNaN(_last) ? now - BeforeStart : _now;
        _now = now;
    }

    /// <summary>Whether this frame passed a position (any value; wrapped onto the track).</summary>
    public bool Passed(float at, float length) => !float.IsNaN(_last) && TrackCrossing.Crossed(_last, _now, TrackCrossing.Wrap(at, length));
}
