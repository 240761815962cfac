using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Timeline;

/// <summary>
/// One track of a timeline. Tracks hold no playback state: they act from the window of time a director
/// hands them and the object the director binds to them, so one timeline can serve several directors.
/// </summary>
public abstract class TimelineTrack
{
    public string Name { get; set; } = "";
    public bool Muted { get; set; }
    /// <summary>The object a director binds to this track when it takes the timeline (its default binding).</summary>
    public GameObject? Target { get; set; }

    /// <summary>Time at which the track's last clip or marker ends.</summary>
    public abstract float End { get; }

    protected internal abstract void Evaluate(in TimelineWindow window, GameObject? binding);

    /// <summary>Called when the director stops.</summary>
    protected internal virtual void OnStopped(PlayableDirector director, GameObject? binding) { }
}
