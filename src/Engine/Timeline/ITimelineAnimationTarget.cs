namespace Chunkshot.Engine.Timeline;

/// <summary>
/// Something an animation track can start states or clips on (an animator). The track calls it when
/// its time enters a cue, with where in the state that moment falls.
/// </summary>
public interface ITimelineAnimationTarget
{
    /// <summary>Starts a state by name, cross-fading over fadeSeconds (0: at once), at a normalised time.</summary>
    void PlayTimelineState(string stateName, float fadeSeconds, float normalizedTime);
}
