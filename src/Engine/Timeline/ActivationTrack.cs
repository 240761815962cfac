/*
 * Sets the bound object's active flag at each evaluation from whether the window's current time
 * lies in a clip, then lets PostPlayback choose the state once the director stops.
 */
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Timeline;

/// <summary>Keeps the bound object active inside its clips and inactive outside them.</summary>
public sealed class ActivationTrack : RangeTrack<ActivationTrack>
{
    public ActivationPostPlayback PostPlayback { get; set; } = ActivationPostPlayback.LeaveAsIs;

    protected internal override void Evaluate(in TimelineWindow window, GameObject? binding)
    {
        if (binding is null || binding.IsDestroyed) return;
        var active = false;
        foreach (var c in Items)
            if (window.InsideNow(c.Start, c.End)) { active = true; break; }
        binding.SetActive(active);
    }

    /// <summary>
    /// The director's Stop calls this for muted tracks too, unlike Evaluate; LeaveAsIs matches
    /// neither branch, so the object is left untouched.
    /// </summary>
    protected internal override void OnStopped(PlayableDirector director, GameObject? binding)
    {
        if (binding is null || binding.IsDestroyed) return;
        if (PostPlayback == ActivationPostPlayback.Active) binding.SetActive(true);
        else if (PostPlayback == ActivationPostPlayback.Inactive) binding.SetActive(false);
    }
}
