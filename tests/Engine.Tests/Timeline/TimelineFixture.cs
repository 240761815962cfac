using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.Timeline;

namespace Chunkshot.Engine.Tests.Timeline;

/// <summary>A headless host, a director on its own object and a receiver that writes down what it hears.</summary>
public abstract class TimelineFixture : IDisposable
{
    protected TestHost Host { get; } = TestHost.Create();

    protected sealed class Recorder : Behaviour, ISignalReceiver
    {
        public readonly List<string> Heard = new();
        public void OnSignal(string signal) => Heard.Add(signal);
        public int Count(string signal) => Heard.Count(s => s == signal);
    }

    /// <summary>A director stepped only by hand, with the timeline not yet playing.</summary>
    protected static PlayableDirector MakeDirector(TimelineAsset timeline, DirectorWrapMode wrap = DirectorWrapMode.None,
        DirectorUpdateMode update = DirectorUpdateMode.Manual, string name = "cutscene")
    {
        var go = new GameObject(name);
        var d = go.AddComponent<PlayableDirector>();
        d.PlayOnAwake = false;
        d.TimeUpdateMode = update;
        d.WrapMode = wrap;
        d.Timeline = timeline;
        return d;
    }

    protected static void StepMany(PlayableDirector d, float step, int count)
    {
        for (var i = 0; i < count; i++) d.Step(step);
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
