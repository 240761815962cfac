namespace Chunkshot.Game.Modes.Boss;

/// <summary>
/// Positions on the closed camera track and when the dolly passes one. Both ends are taken modulo the track
/// length, so a position at or below 0 is the matching point near the end (−5 on 200 is 195, 0 is 0), and a
/// frame in which the dolly wraps past the end still passes every position between its two places.
/// </summary>
public static class TrackCrossing
{
    /// <summary>A position brought into [0, length); as it is when the length is not positive.</summary>
    public static float Wrap(float position, float length)
    {
        if (!(length > 0f)) return position;
        var r = position % length;
        return r < 0f ? r + length : r;
    }

    /// <summary>
    /// Whether the dolly passed <paramref name="at"/> going from <paramref name="last"/> to <paramref name="now"/>
    /// (all wrapped, moving forward): last &lt; at ≤ now, or, when it wrapped, at &gt; last or at ≤ now.
    /// </summary>
    public static bool Crossed(float last, float now, float at) =>
        now >= last ? last < at && at <= now : at > last || at <= now;
}
