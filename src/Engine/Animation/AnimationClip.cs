/*
 * Holds one clip's bone tracks and events and adds its pose, by weight, to the sampler's pose
 * buffer. Sample turns normalised time into seconds with TimeAt, asks the binding which bone slot
 * each track drives, and combines each sampled key with that bone's bind pose. Slots and tracks
 * are matched by index, so the track order must stay as it was when the clip was bound.
 */
namespace Chunkshot.Engine.Animation;

/// <summary>Keyed bone poses over a length of time, with events at times.</summary>
public sealed class AnimationClip : Motion
{
    private readonly BoneTrack[] _tracks;
    private readonly AnimationEvent[] _events;

    public AnimationClip(string name, float length, bool loop, IEnumerable<BoneTrack> tracks,
        IEnumerable<AnimationEvent>? events = null) : base(name)
    {
        if (length <= 0f) throw new ArgumentOutOfRangeException(nameof(length), "a clip needs a positive length");
        Length = length;
        Loop = loop;
        _tracks = tracks.ToArray();
        // OrderBy is stable, so events at the same time keep the order they were given in.
        _events = (events ?? []).OrderBy(e => e.Time).ToArray();
    }

    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<BoneTrack> Tracks => _tracks;
    /// <summary>Sorted by time.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public override bool IsLooping => Loop;

    /// <summary>Seconds into the clip at a normalised time: wrapped when looping, held at the end otherwise.</summary>
    public float TimeAt(float normalizedTime)
    {
        if (!Loop) return Math.Clamp(normalizedTime, 0f, 1f) * Length;
        // Floor, unlike truncation, also wraps negative times forward: -0.25 becomes 0.75, which
        // is 1.5 seconds into a 2 second clip. Exactly 1 wraps to 0, the start.
        var f = normalizedTime - MathF.Floor(normalizedTime);
        return f * Length;
    }

    internal override float GetLength(PoseSampler sampler) => Length;

    internal override void Sample(float normalizedTime, float weight, PoseSampler sampler)
    {
        var t = TimeAt(normalizedTime);
        var slots = sampler.Binding.SlotsOf(this);
        var pose = sampler.Pose;
        var bind = sampler.Binding.Bind;
        for (var i = 0; i < _tracks.Length; i++)
        {
            var slot = slots[i];
            // The slot is -1 when the bone was not found under the root or the controller does not
            // hold this clip.
            if (slot < 0) continue;
            var track = _tracks[i];
            ref readonly var b = ref bind[slot];
            if (track.HasRotation) pose.AddRotation(slot, b.Rotation * track.SampleRotation(t, Length, Loop), weight);
            // Keys are offsets from the bind pose, and PositionScale stretches only the offset:
            // bind 1, key 0.2 and scale 1.5 give 1.3.
            if (track.HasPosition) pose.AddPosition(slot, b.Position + track.SamplePosition(t, Length, Loop) * sampler.PositionScale, weight);
            if (track.HasScale) pose.AddScale(slot, b.Scale * track.SampleScale(t, Length, Loop), weight);
        }
    }

    internal override Motion DominantClip(PoseSampler sampler) => this;

    internal override IReadOnlyList<AnimationEvent> ClipEvents => _events;

    internal override void CollectClips(List<AnimationClip> clips)
    {
        // States can share a clip, which is listed once.
        if (!clips.Contains(this)) clips.Add(this);
    }
}
