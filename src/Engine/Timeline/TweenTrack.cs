/*
 * Evaluate picks the last clip started by the window's end, turns the time into progress k and
 * hands both to Apply, which writes the chosen channels to the transform. Only window.To is read,
 * so a scrub poses the object just as playback does.
 */
using System.Numerics;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Timeline;

/// <summary>
/// Poses the bound object's transform from its clips: inside a clip, between its two poses; after a clip,
/// its end pose until the next clip starts; before the first clip, untouched. Pure function of time.
/// </summary>
public sealed class TweenTrack : ClipTrack<TweenClip>
{
    public TweenTrack AddClip(TweenClip clip)
    {
        Insert(clip);
        return this;
    }

    protected override float StartOf(TweenClip clip) => clip.Start;

    protected override float EndOf(TweenClip clip) => clip.End;

    public TweenTrack AddClip(float start, float duration, TransformPose from, TransformPose to, Func<float, float>? ease = null) =>
        AddClip(new TweenClip(start, duration, from, to, TweenChannels.All, ease));

    protected internal override void Evaluate(in TimelineWindow window, GameObject? binding)
    {
        if (binding is null || binding.IsDestroyed) return;
        var t = window.To;
        var current = -1;
        var clips = Items;
        // Stops at the first clip that starts later, so it relies on Items being in start order;
        // among equal starts the last one wins.
        for (var i = 0; i < clips.Count && clips[i].Start <= t; i++) current = i;
        if (current < 0) return;
        var clip = clips[current];
        // A zero-length clip goes straight to its end pose instead of dividing by zero. With start
        // 2 and duration 4, time 3 gives 0.25 and time 7 clamps to 1.
        var k = clip.Duration > 0f ? Math.Clamp((t - clip.Start) / clip.Duration, 0f, 1f) : 1f;
        // Skipped at k = 1, so a finished clip rests on its To pose whatever the ease returns
        // there.
        if (clip.Ease is { } ease && k < 1f) k = ease(k);
        Apply(binding.Transform, clip, k);
    }

    private static void Apply(Transform tr, in TweenClip clip, float k)
    {
        var c = clip.Channels;
        if ((c & TweenChannels.Position) != 0)
        {
            var p = Vector3.Lerp(clip.From.Position, clip.To.Position, k);
            if (clip.World) tr.Position = p; else tr.LocalPosition = p;
        }
        if ((c & TweenChannels.Rotation) != 0)
        {
            var r = Quaternion.Slerp(clip.From.Rotation, clip.To.Rotation, k);
            if (clip.World) tr.Rotation = r; else tr.LocalRotation = r;
        }
        if ((c & TweenChannels.Scale) != 0) tr.LocalScale = Vector3.Lerp(clip.From.Scale, clip.To.Scale, k);
    }
}
