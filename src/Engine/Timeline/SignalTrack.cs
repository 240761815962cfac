using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Timeline;

/// <summary>
/// Markers that call <see cref="ISignalReceiver.OnSignal"/> on the components of the bound object (the
/// director's own object when unbound). Each marker fires once per play-through, in time order, also when
/// one long frame jumps over it; a loop starts a new play-through.
/// </summary>
public sealed class SignalTrack : ClipTrack<SignalMarker>
{
    public IReadOnlyList<SignalMarker> Markers => Clips;

    public SignalTrack AddMarker(float time, string signal)
    {
        Insert(new SignalMarker(time, signal));
        return this;
    }

    protected override float StartOf(SignalMarker clip) => clip.Time;

    protected override float EndOf(SignalMarker clip) => clip.Time;

    protected internal override void Evaluate(in TimelineWindow window, GameObject? binding)
    {
        if (window.IsScrub) return;
        var target = binding ?? window.Director.GameObject;
        foreach (var m in Items)
        {
            if (!window.Crossed(m.Time)) continue;
            if (target.IsDestroyed || !window.Director.IsPlaying) return;
            Send(target, m.Signal);
        }
    }

    private static void Send(GameObject target, string signal)
    {
        var receivers = new List<ISignalReceiver>();
        target.GetComponents(receivers);
        foreach (var r in receivers)
        {
            try { r.OnSignal(signal); }
            catch (Exception e) { Log.Exception(e, $"signal '{signal}' on '{target.Name}'"); }
        }
    }
}
