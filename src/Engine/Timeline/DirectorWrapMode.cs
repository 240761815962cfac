namespace Chunkshot.Engine.Timeline;

/// <summary>What a director does when its time reaches the end of the timeline.</summary>
public enum DirectorWrapMode
{
    /// <summary>Stays on the last frame, still playing, until stopped.</summary>
    Hold,
    /// <summary>Starts again from the beginning.</summary>
    Loop,
    /// <summary>Stops (raising Stopped) and goes back to the initial time.</summary>
    None,
}
