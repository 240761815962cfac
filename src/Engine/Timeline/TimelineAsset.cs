using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Timeline;

/// <summary>
/// A cut-scene built in code: tracks of markers and clips over a duration. Bindings to objects live on
/// the director that plays it (each track's <see cref="TimelineTrack.Target"/> is the default).
/// </summary>
public sealed class TimelineAsset
{
    private readonly List<TimelineTrack> _tracks = new();
    private float _duration;

    public TimelineAsset(string name = "Timeline") => Name = name;

    public string Name { get; set; }

    /// <summary>Seconds; when not set (0), the end of the latest track.</summary>
    public float Duration
    {
        get
        {
            if (_duration > 0f) return _duration;
            var end = 0f;
            foreach (var t in _tracks) end = MathF.Max(end, t.End);
            return end;
        }
        set => _duration = MathF.Max(0f, value);
    }

    public IReadOnlyList<TimelineTrack> Tracks => _tracks;

    public T AddTrack<T>(T track) where T : TimelineTrack
    {
        _tracks.Add(track);
        return track;
    }

    public int IndexOf(TimelineTrack track) => _tracks.IndexOf(track);

    /// <summary>Signals to the receivers on target (null: the director's own object).</summary>
    public SignalTrack AddSignalTrack(GameObject? target = null) => AddTrack(new SignalTrack { Target = target });
    public ActivationTrack AddActivationTrack(GameObject target) => AddTrack(new ActivationTrack { Target = target });
    public AnimationTrack AddAnimationTrack(GameObject target) => AddTrack(new AnimationTrack { Target = target });
    public TweenTrack AddTweenTrack(GameObject target) => AddTrack(new TweenTrack { Target = target });
    public AudioTrack AddAudioTrack() => AddTrack(new AudioTrack());
    /// <summary>Plays the director on target during its clips.</summary>
    public ControlTrack AddControlTrack(GameObject target) => AddTrack(new ControlTrack { Target = target });
}
