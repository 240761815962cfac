/*
 * Starts a cue's sound when a window crosses its time, without using the binding, so a null one
 * still plays.
 */
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.Timeline;

/// <summary>Plays sounds by name as time passes their cues (once per play-through, like signals).</summary>
public sealed class AudioTrack : ClipTrack<AudioCue>
{
    public AudioTrack AddCue(float time, string clipName, float volume = 1f, float pitch = 1f, string group = Audio.AudioSystem.DefaultGroup)
    {
        Insert(new AudioCue(time, clipName, volume, pitch, group));
        return this;
    }

    protected override float StartOf(AudioCue clip) => clip.Time;

    /// <summary>
    /// A cue is a point in time: a last cue at 5 s gives the track an End of 5, however long its
    /// sound.
    /// </summary>
    protected override float EndOf(AudioCue clip) => clip.Time;

    protected internal override void Evaluate(in TimelineWindow window, GameObject? binding)
    {
        foreach (var c in Items)
            if (window.Crossed(c.Time)) Audio.Audio.Play(c.ClipName, c.Volume, c.Pitch, false, c.Group);
    }
}
