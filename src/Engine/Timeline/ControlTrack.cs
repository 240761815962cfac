using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Timeline;

/// <summary>
/// Plays the <see cref="PlayableDirector"/> on the bound object during its clips, on this director's
/// clock: the nested time is the time since the clip started. With <see cref="ActivateObject"/> the bound
/// object is active only inside the clips.
/// </summary>
public sealed class ControlTrack : RangeTrack<ControlTrack>
{
    public bool ActivateObject { get; set; } = true;

    protected internal override void Evaluate(in TimelineWindow window, GameObject? binding)
    {
        var nested = binding?.GetComponent<PlayableDirector>();
        if (nested is null || nested.IsDestroyed || ReferenceEquals(nested, window.Director)) return;
        foreach (var c in Items)
        {
            if (window.Left(c.Start, c.End) && ReferenceEquals(nested.Controller, window.Director)) Release(nested);
            if (!window.InsideNow(c.Start, c.End)) continue;
            var entered = window.Entered(c.Start, c.End);
            if (entered)
            {
                nested.Controller = window.Director;
                if (ActivateObject) binding!.SetActive(true);
                nested.BeginControlled();
            }
            if (!ReferenceEquals(nested.Controller, window.Director)) return;
            var from = entered ? 0f : window.From - c.Start;
            nested.AdvanceControlled(from, window.To - c.Start, entered, window.IsScrub);
            return;
        }
    }

    protected internal override void OnStopped(PlayableDirector director, GameObject? binding)
    {
        var nested = binding?.GetComponent<PlayableDirector>();
        if (nested is not null && ReferenceEquals(nested.Controller, director)) Release(nested);
    }

    private void Release(PlayableDirector nested)
    {
        nested.Stop();
        nested.Controller = null;
        if (ActivateObject && !nested.IsDestroyed) nested.GameObject.SetActive(false);
    }
}
