using Chunkshot.Engine.Core;

namespace Chunkshot.Engine.Timeline;

/// <summary>
/// Advances the playing directors of one host after the frame's updates and routines, before late
/// updates: cut-scene poses, activations and signals of this frame are in place when late updates (and
/// the camera brain stepped from them) run.
/// </summary>
public sealed class TimelineSystem : IEngineSystem
{
    private readonly List<PlayableDirector> _directors = new();
    private readonly List<PlayableDirector> _pass = new();

    public static TimelineSystem Of(EngineHost host) =>
        host.GetSystem<TimelineSystem>() ?? host.AddSystem(new TimelineSystem());

    public int Count => _directors.Count;

    internal void Add(PlayableDirector director)
    {
        if (!_directors.Contains(director)) _directors.Add(director);
    }

    internal void Remove(PlayableDirector director) => _directors.Remove(director);

    public void OnAfterUpdate()
    {
        _pass.AddRange(_directors);
        foreach (var d in _pass)
        {
            if (d.State != PlayState.Playing || d.Controller is not null || d.TimeUpdateMode == DirectorUpdateMode.Manual) continue;
            if (!d.IsActiveAndEnabled) continue; // disabled by an earlier director this pass
            d.Step(d.TimeUpdateMode == DirectorUpdateMode.UnscaledGameTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }
        _pass.Clear();
    }

    public void OnShutdown() => _directors.Clear();
}
