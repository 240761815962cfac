using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Timeline;

/// <summary>
/// Starts states on the bound object's <see cref="ITimelineAnimationTarget"/> when time enters a cue,
/// at the point of the state that time corresponds to (so a jump into the middle of a cue lands there).
/// </summary>
public sealed class AnimationTrack : ClipTrack<AnimationCue>
{
    public AnimationTrack AddCue(float start, float duration, string stateName, float fadeSeconds = 0f, float stateLength = 0f)
    {
        Insert(new AnimationCue(start, duration, stateName, fadeSeconds, stateLength));
        return this;
    }

    protected override float StartOf(AnimationCue clip) => clip.Start;

    protected override float EndOf(AnimationCue clip) => clip.End;

    protected internal override void Evaluate(in TimelineWindow window, GameObject? binding)
    {
        var target = binding?.GetComponent<ITimelineAnimationTarget>();
        if (target is null) return;
        foreach (var c in Items)
        {
            if (!window.Entered(c.Start, c.End)) continue;
            var length = c.StateLength > 0f ? c.StateLength : c.Duration;
            var normalized = length > 0f ? (window.To - c.Start) / length : 0f;
            try { target.PlayTimelineState(c.StateName, c.FadeSeconds, normalized); }
            catch (Exception e) { Log.Exception(e, $"animation cue '{c.StateName}' on '{binding!.Name}'"); }
        }
    }
}
