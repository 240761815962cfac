namespace Chunkshot.Engine.Timeline;

/// <summary>
/// The stretch of time one evaluation covers: from <see cref="From"/> (exclusive, or inclusive on the
/// first evaluation of a play-through) to <see cref="To"/> (inclusive). Point events fire when their time
/// lies in the window; state tracks look only at <see cref="To"/>. A scrub moves time without firing.
/// </summary>
public readonly record struct TimelineWindow(PlayableDirector Director, float From, float To, bool IncludesFrom, bool IsScrub, float Duration)
{
    /// <summary>True when a point at this time is passed by this window.</summary>
    public bool Crossed(float time) =>
        !IsScrub && time <= To && (IncludesFrom ? time >= From : time > From);

    /// <summary>True when a time lies in a clip; a clip reaching the timeline's end holds its last instant.</summary>
    public bool Inside(float time, float start, float end) =>
        time >= start && (time < end || (time <= end && end >= Duration));

    public bool InsideNow(float start, float end) => Inside(To, start, end);

    /// <summary>The window's end lies in the clip and its start did not (or this is a fresh start).</summary>
    public bool Entered(float start, float end) =>
        InsideNow(start, end) && (IncludesFrom || !Inside(From, start, end));

    /// <summary>The window's start lay in the clip and its end does not.</summary>
    public bool Left(float start, float end) =>
        !IncludesFrom && Inside(From, start, end) && !InsideNow(start, end);
}
