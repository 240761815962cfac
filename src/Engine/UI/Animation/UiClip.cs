using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Tweening;

namespace Chunkshot.Engine.UI.Animation;

/// <summary>
/// The motion of a state on a <see cref="UiAnimator"/>: tracks of UI properties and events, authored in
/// code. Its length is the last key or event unless set; a looping clip starts over after it. Clips hold
/// no per-object state, so one clip may serve any number of animators.
/// </summary>
public sealed class UiClip(string name) : Motion(name)
{
    private readonly List<UiTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();
    private float? _length;

    public bool Loop { get; set; }
    public IReadOnlyList<UiTrack> Tracks => _tracks;
    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public override bool IsLooping => Loop;

    public float Length
    {
        get
        {
            if (_length is { } l) return l;
            var end = 0f;
            foreach (var t in _tracks) end = MathF.Max(end, t.End);
            foreach (var e in _events) end = MathF.Max(end, e.Time);
            return end;
        }
        set => _length = MathF.Max(0f, value);
    }

    public UiClip Add(UiTrack track)
    {
        _tracks.Add(track);
        return this;
    }

    /// <summary>A property of the object at <paramref name="path"/> through eased keys.</summary>
    public UiClip Add(UiProperty property, string path, params UiKey[] keys) => Add(new UiTrack(path, property, keys));

    /// <summary>A property of the animator's own object through eased keys.</summary>
    public UiClip Add(UiProperty property, params UiKey[] keys) => Add(new UiTrack("", property, keys));

    /// <summary>One eased move from <paramref name="from"/> to <paramref name="to"/>, after a delay.</summary>
    public UiClip Tween(UiProperty property, float from, float to, float duration, Ease ease = Ease.OutQuad, float delay = 0f, string path = "") =>
        Add(new UiTrack(path, property, new UiKey(delay, from), new UiKey(delay + MathF.Max(0f, duration), to, ease)));

    /// <summary>The colour of the graphic at <paramref name="path"/>, channel by channel, linear between keys.</summary>
    public UiClip Colors(string path, params (float Time, Color Color)[] keys)
    {
        Add(UiProperty.ColorR, path, keys.Select(k => new UiKey(k.Time, k.Color.R)).ToArray());
        Add(UiProperty.ColorG, path, keys.Select(k => new UiKey(k.Time, k.Color.G)).ToArray());
        Add(UiProperty.ColorB, path, keys.Select(k => new UiKey(k.Time, k.Color.B)).ToArray());
        return Add(UiProperty.ColorA, path, keys.Select(k => new UiKey(k.Time, k.Color.A)).ToArray());
    }

    public UiClip Event(float time, string name, int intParameter = 0, float floatParameter = 0f, string? stringParameter = null)
    {
        var e = new AnimationEvent(MathF.Max(0f, time), name, intParameter, floatParameter, stringParameter);
        var at = _events.FindLastIndex(x => x.Time <= e.Time) + 1;
        _events.Insert(at, e);
        return this;
    }

    internal override float GetLength(PoseSampler sampler) => Length;

    internal override void Sample(float normalizedTime, float weight, PoseSampler sampler)
    {
        if (sampler.Target is not UiPose pose) return;
        var length = Length;
        var n = Loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0f, 1f);
        var t = n * length;
        for (var i = 0; i < _tracks.Count; i++) pose.Add(_tracks[i], t, weight);
    }

    /// <summary>A state left at once still shows its end pose, even when the frame stepped past it.</summary>
    internal override void Leave(float normalizedTime, PoseSampler sampler)
    {
        if (Loop || sampler.Target is not UiPose pose) return;
        pose.Begin();
        Sample(normalizedTime, 1f, sampler);
        pose.Apply();
    }

    internal override Motion DominantClip(PoseSampler sampler) => this;

    internal override IReadOnlyList<AnimationEvent> ClipEvents => _events;

    internal override void CollectClips(List<AnimationClip> clips) { }
}
