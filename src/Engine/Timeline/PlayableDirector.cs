using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Timeline;

/// <summary>
/// Plays a <see cref="TimelineAsset"/> on this object's scene. Tracks are evaluated from the time alone
/// (poses and activations) or from the stretch of time each step covers (signals, sounds, state starts),
/// so a step of any length gives the same result as many small ones. The <see cref="TimelineSystem"/>
/// steps playing directors after the frame's updates; <see cref="DirectorUpdateMode.Manual"/> leaves it
/// to <see cref="Step"/>. With <see cref="PlayOnAwake"/> it plays each time it is enabled, and it stops
/// when disabled.
/// </summary>
public sealed partial class PlayableDirector : Behaviour
{
    private TimelineAsset? _timeline;
    // Per-track objects, parallel to the timeline's tracks; a list so cloning retargets them to the copies.
    private List<GameObject?> _bindings = new();
    private float _time;
    private float _speed = 1f;

    public TimelineAsset? Timeline
    {
        get => _timeline;
        set
        {
            if (ReferenceEquals(_timeline, value)) return;
            Stop();
            _timeline = value;
            // Filled now, not on first use, so a copy made before playing retargets them too.
            _bindings = new List<GameObject?>();
            if (value is not null && value.Tracks.Count > 0) BindingAt(value.Tracks.Count - 1);
        }
    }

    public float Duration => _timeline?.Duration ?? 0f;

    /// <summary>Seconds into the timeline. Setting it jumps there: markers in between do not fire.</summary>
    public float Time
    {
        get => _time;
        set
        {
            _time = Math.Clamp(value, 0f, MathF.Max(0f, Duration));
            _freshStart = false;
            _completedThisPass = false;
        }
    }

    /// <summary>Where Play starts and Stop returns to.</summary>
    public float InitialTime { get; set; }

    /// <summary>Multiplies the clock; never negative.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = MathF.Max(0f, value);
    }

    public DirectorWrapMode WrapMode { get; set; } = DirectorWrapMode.None;
    public DirectorUpdateMode TimeUpdateMode { get; set; } = DirectorUpdateMode.GameTime;
    public bool PlayOnAwake { get; set; } = true;
    public PlayState State { get; private set; }
    public bool IsPlaying => State == PlayState.Playing;

    /// <summary>The director whose control track drives this one, if any.</summary>
    public PlayableDirector? Controller { get; internal set; }

    public event Action<PlayableDirector>? Played;
    public event Action<PlayableDirector>? Paused;
    public event Action<PlayableDirector>? Stopped;
    /// <summary>Time reached the end: once per play-through (each lap when looping).</summary>
    public event Action<PlayableDirector>? Completed;

    public GameObject? GetBinding(TimelineTrack track) => BindingAt(IndexOrThrow(track));

    public void SetBinding(TimelineTrack track, GameObject? target)
    {
        var i = IndexOrThrow(track);
        BindingAt(i);
        _bindings[i] = target;
    }

    // Tracks added to the timeline after it was assigned take their default target here.
    private GameObject? BindingAt(int index)
    {
        var tracks = _timeline!.Tracks;
        while (_bindings.Count <= index) _bindings.Add(tracks[_bindings.Count].Target);
        return _bindings[index];
    }

    private int IndexOrThrow(TimelineTrack track)
    {
        var i = _timeline?.IndexOf(track) ?? -1;
        return i >= 0 ? i : throw new ArgumentException($"track '{track.Name}' is not on this director's timeline");
    }

    protected internal override void OnEnable()
    {
        if (EngineHost.Current is { } host) TimelineSystem.Of(host).Add(this);
        if (PlayOnAwake && Controller is null && _timeline is not null) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        EngineHost.Current?.GetSystem<TimelineSystem>()?.Remove(this);
    }

    protected internal override void OnCloned(Component original)
    {
        State = PlayState.Stopped;
        _time = InitialTime;
        Controller = null;
        _freshStart = _completedThisPass = false;
    }

    private void Raise(Action<PlayableDirector>? handler, string what)
    {
        if (handler is null) return;
        try { handler(this); }
        catch (Exception e) { Logging.Log.Exception(e, $"director '{Name}' {what}"); }
    }
}
