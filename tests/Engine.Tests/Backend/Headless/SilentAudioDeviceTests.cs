/*
 * Tests the audio device that makes no sound but keeps time like a real one. Time moves only
 * through Update, so the tests step it by hand and then read IsPlaying, Inspect or the event Log.
 * Clip makes silent clips of a chosen length. Several tests guard the life of a voice: once ended
 * or stopped, its id must stay dead even after a later play.
 */
using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Backend.Headless;

namespace Chunkshot.Engine.Tests.Backend.Headless;

public sealed class SilentAudioDeviceTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so voices, ids and the log start
    /// out empty.
    /// </summary>
    private readonly SilentAudioDevice _device = new();

    /// <summary>
    /// At 1000 frames a second, one frame is a millisecond; the array grows with the channels so
    /// that the length in seconds stays the same.
    /// </summary>
    private AudioClipHandle Clip(float seconds, int channels = 1, int rate = 1000)
        => _device.LoadClip(new float[(int)(seconds * rate) * channels], channels, rate);

    [Theory]
    [InlineData(0, 1, 1000)]
    [InlineData(10, 0, 1000)]
    [InlineData(10, 1, 0)]
    public void Refuses_empty_or_shapeless_clips(int samples, int channels, int rate)
    {
        Assert.False(_device.LoadClip(new float[samples], channels, rate).IsValid);
        Assert.False(_device.Play(AudioClipHandle.None, VoiceSettings.Default).IsValid);
        Assert.Empty(_device.Log);
    }

    /// <summary>
    /// The step count is length / pitch / 0.1: one second at pitch 2 lasts 0.5 s, or 5 steps. The
    /// voice must survive all but the last step and end on that one.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 10)] // 1 s mono
    [InlineData(2, 1f, 10)] // stereo: frames, not samples, make the length
    [InlineData(1, 2f, 5)]
    [InlineData(1, 0.5f, 20)]
    public void Voice_ends_after_clip_length_over_pitch(int channels, float pitch, int steps)
    {
        var voice = _device.Play(Clip(1f, channels), new VoiceSettings(Pitch: pitch));
        for (int i = 0; i < steps - 1; i++) _device.Update(0.1f);
        Assert.True(_device.IsPlaying(voice));

        _device.Update(0.1f);
        Assert.False(_device.IsPlaying(voice));
        Assert.Equal(AudioDeviceEventKind.End, _device.Log[^1].Kind);
        Assert.Equal(voice, _device.Log[^1].Voice);
    }

    [Fact]
    public void Loop_counts_passes_even_over_a_long_step()
    {
        var voice = _device.Play(Clip(0.3f), new VoiceSettings(Loop: true));
        _device.Update(1f);

        var state = _device.Inspect(voice)!.Value;
        // One second over a 0.3 s clip is three full passes with 0.1 s left over. With looping
        // off, 0.1 + 0.25 goes past the end and the voice is gone.
        Assert.Equal(3, state.Loops);
        Assert.Equal(0.1f, state.Position, 0.0001f);
        _device.SetLoop(voice, false);
        _device.Update(0.25f);
        Assert.Null(_device.Inspect(voice));
    }

    [Fact]
    public void Unloading_a_clip_stops_its_voices_only()
    {
        var a = Clip(1f);
        var b = Clip(1f);
        var va1 = _device.Play(a, VoiceSettings.Default);
        var va2 = _device.Play(a, VoiceSettings.Default);
        var vb = _device.Play(b, VoiceSettings.Default);

        _device.UnloadClip(a);

        Assert.False(_device.IsPlaying(va1) || _device.IsPlaying(va2));
        Assert.True(_device.IsPlaying(vb));
        Assert.False(_device.Play(a, VoiceSettings.Default).IsValid);
        // Only the two voices of the unloaded clip log a stop.
        Assert.Equal(2, _device.Log.Count(e => e.Kind == AudioDeviceEventKind.Stop));
    }

    [Fact]
    public void Stale_voice_ids_are_ignored()
    {
        var voice = _device.Play(Clip(0.1f), VoiceSettings.Default);
        _device.Stop(voice);
        _device.Stop(voice);
        _device.SetVolume(voice, 0.3f);
        _device.Pause(voice);

        Assert.Single(_device.Log, e => e.Kind == AudioDeviceEventKind.Stop);
        // The log holds the play and the first stop; calls on a dead voice add nothing.
        Assert.Equal(2, _device.Log.Count);
    }

    [Fact]
    public void Log_stays_bounded()
    {
        _device.LogCapacity = 10;
        var clip = Clip(1f);
        for (int i = 0; i < 25; i++) _device.Play(clip, VoiceSettings.Default);

        // A range, as the log may drop several old entries at once. The newest entry must survive,
        // here that of the 25th play.
        Assert.InRange(_device.Log.Count, 1, 10);
        Assert.Equal(25, _device.Log[^1].Voice.Id);
    }

    // Ended (by its length) or stopped, a voice's place is taken by the next play, which must start afresh.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_play_after_an_ended_or_stopped_voice_starts_fresh(bool stopped)
    {
        var first = _device.Play(Clip(0.3f), new VoiceSettings(Loop: true));
        // Leaves one loop, a position of 0.2 s and then a pause on the voice, all of which would
        // show in the next one if its place were not reset.
        _device.Update(0.5f);
        _device.Pause(first);
        if (stopped) _device.Stop(first);
        else
        {
            // A paused voice does not advance, so it has to be resumed before the update can carry
            // it past its end.
            _device.Resume(first);
            _device.SetLoop(first, false);
            _device.Update(0.5f);
        }
        Assert.False(_device.IsPlaying(first));
        var next = _device.Play(Clip(1f), VoiceSettings.Default);
        var state = _device.Inspect(next)!.Value;
        Assert.True(_device.IsPlaying(next));
        Assert.Equal(0f, state.Position);
        Assert.Equal(0, state.Loops);
        Assert.False(state.Settings.Loop);
        Assert.Null(_device.Inspect(first));
    }

    [Fact]
    public void Short_sounds_played_over_and_over_allocate_nothing_once_warm()
    {
        var clip = Clip(0.1f);
        void Shots()
        {
            for (int i = 0; i < 50; i++)
            {
                var v = _device.Play(clip, VoiceSettings.Default);
                _device.Update(0.05f);
                // Alternates the two ways a voice can go: stopped halfway, or run past its end at
                // 0.05 + 0.1 s.
                if (i % 2 == 0) _device.Stop(v);
                else _device.Update(0.1f);
            }
        }
        Assert.Equal(0, SteadyAllocation.Bytes(Shots));
    }
}

