using Chunkshot.Engine.Logging;

namespace Chunkshot.Engine.UI.Animation;

public sealed partial class UiAnimator
{
    // A long frame on a short looping clip fires its events at most this many passes over.
    private const int MaxPassesPerStep = 64;

    private void Sample()
    {
        if (_state is not null) Sample(_state, _time);
    }

    private void Sample(UiAnimatorState state, float time)
    {
        if (state.Clip is not { } clip) return;
        var length = clip.Length;
        var t = clip.Loop && length > 0f ? time % length : MathF.Min(time, length);
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            if (Target(track.Path) is not { } target) continue;
            try { target.Apply(track.Property, track.Evaluate(t)); }
            catch (Exception e) { Log.Exception(e, $"UiAnimator on '{Name}', track {track.Property} of '{track.Path}'"); }
        }
    }

    /// <summary>Events in (from, to] of the state's time, pass by pass for a looping clip; from &lt; 0 takes in time 0.</summary>
    private void FireEvents(UiAnimatorState state, float from, float to)
    {
        if (state.Clip is not { Events.Count: > 0 } clip) return;
        var length = clip.Length;
        var events = clip.Events;
        if (!clip.Loop || length <= 0f)
        {
            for (var i = 0; i < events.Count; i++)
                if (events[i].Time > from && events[i].Time <= to) Fire(events[i]);
            return;
        }
        var first = from < 0f ? 0 : (int)MathF.Floor(from / length);
        var last = Math.Min((int)MathF.Floor(to / length), first + MaxPassesPerStep);
        for (var pass = first; pass <= last; pass++)
            for (var i = 0; i < events.Count; i++)
            {
                var at = pass * length + events[i].Time;
                if (at > from && at <= to) Fire(events[i]);
            }
    }

    private void Fire(UiAnimationEvent e)
    {
        var comps = GameObject.Components;
        // Receivers may add components: walk by index over the count at the start.
        for (int i = 0, n = comps.Count; i < n && i < comps.Count; i++)
        {
            if (comps[i] is not IUiAnimationEventReceiver receiver || comps[i].Removed) continue;
            try { receiver.OnUiAnimationEvent(this, e); }
            catch (Exception ex) { Log.Exception(ex, $"UiAnimator event '{e.Name}' on '{Name}'"); }
        }
        try { EventFired?.Invoke(e); }
        catch (Exception ex) { Log.Exception(ex, $"UiAnimator event '{e.Name}' on '{Name}'"); }
    }
}
