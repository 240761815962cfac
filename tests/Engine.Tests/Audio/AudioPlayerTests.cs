/*
 * Checks how players, mixer groups and device voices work together, with a silent device that
 * records its events. Play starts a voice; each Update then passes volume and pitch to it and
 * moves it forward in time. Tests step time themselves through Frames, so a clip's end can be
 * worked out in frames of 0.1 s. They read results from the player, from the device's log or from
 * a voice's current settings.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Backend.Headless;

namespace Chunkshot.Engine.Tests.Audio;

public sealed class AudioPlayerTests : IsolatedTest
{
    private const float Frame = 0.1f;
    private readonly SilentAudioDevice _device = new();
    private readonly AudioSystem _audio;

    public AudioPlayerTests()
    {
        // The library points at the test's empty folder, so only the clips added below can be
        // found.
        _audio = new AudioSystem(_device, library: new AudioLibrary(Temp.Path));
        _audio.Library.Add(Clip("half", 0.5f));
        _audio.Library.Add(Clip("quarter", 0.25f));
    }

    public override void Dispose()
    {
        _audio.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// One channel at 8000 samples a second, so 0.5 s becomes 4000 samples.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => new(name, new float[(int)(seconds * 8000)], 1, 8000);

    private void Frames(int n)
    {
        for (int i = 0; i < n; i++) _audio.Update(Frame);
    }

    /// <summary>
    /// Reads the voice of the newest device event, so it suits tests that play a single sound. It
    /// fails on an empty log or a voice the device no longer knows.
    /// </summary>
    private float VoiceVolume() => _device.Inspect(_device.Log[^1].Voice)!.Value.Settings.Volume;

    /// <summary>
    /// Gain is 10^(dB/20): -6 dB gives 0.501, and a player volume of 0.5 halves that to 0.251.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(1f, -6f, 0.501f)]
    [InlineData(0.5f, -6f, 0.251f)]
    [InlineData(1f, -80f, 0f)]
    public void Voice_volume_is_player_volume_times_group_gain(float volume, float groupDb, float expected)
    {
        var player = _audio.Play("half", volume: volume)!;
        _audio.Mixer.SetFloat("SfxVolume", groupDb);
        // The mixer was changed after Play, so an update is needed to carry the new gain to the
        // voice.
        Frames(1);

        Assert.True(player.IsPlaying);
        Assert.Equal(expected, VoiceVolume(), 0.001f);
    }

    [Fact]
    public void Group_changes_reach_a_playing_voice_and_muting_the_master_silences_all()
    {
        var music = _audio.Play("half", loop: true, group: "Music")!;
        var sfx = _audio.Play("half", volume: 0.8f)!;
        Frames(1);
        _audio.Mixer.SetFloat("MasterVolume", -80f);
        Frames(1);

        // Compared without a tolerance, so -80 dB must count as true silence and not as the 0.0001
        // that the formula gives.
        Assert.All(_device.Log.Select(e => e.Voice).Distinct(), v => Assert.Equal(0f, _device.Inspect(v)!.Value.Settings.Volume));
        _audio.Mixer.SetFloat("MasterVolume", 0f);
        Frames(1);
        Assert.Equal(0.8f, sfx.EffectiveVolume, 0.0001f);
        Assert.Equal(1f, music.EffectiveVolume, 0.0001f);
    }

    [Fact]
    public void One_shot_ends_after_its_clip_length()
    {
        var player = _audio.Play("half")!;
        // Four frames reach 0.4 s of a 0.5 s clip; the fifth ends it and sets Time back to 0.
        Frames(4);
        Assert.True(player.IsPlaying);
        Assert.Equal(0.4f, player.Time, 0.0001f);

        Frames(1);
        Assert.False(player.IsPlaying);
        Assert.Equal(0f, player.Time);
        Assert.Empty(_audio.ActivePlayers);
        Assert.Equal(new[] { AudioDeviceEventKind.Play, AudioDeviceEventKind.End }, _device.Log.Select(e => e.Kind));
    }

    [Fact]
    public void Group_pitch_speeds_the_voice_up()
    {
        // Ties a parameter name to the group's pitch, which is what lets SetFloat change it by
        // name.
        _audio.Mixer.Expose("SfxPitch", _audio.Mixer.FindGroup("Sfx")!, MixerParameterKind.Pitch);
        _audio.Mixer.SetFloat("SfxPitch", 2f);
        var player = _audio.Play("half", pitch: 1.25f)!; // 2.5x: 0.5 s of clip in 0.2 s
        Frames(1);
        Assert.True(player.IsPlaying);
        Assert.Equal(2.5f, _device.Inspect(_device.Log[0].Voice)!.Value.Settings.Pitch, 0.0001f);

        // The first frame used 0.25 s of the clip at 2.5 times speed, so the second reaches its
        // end at 0.5 s.
        Frames(1);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Loop_keeps_playing_and_wraps_its_time()
    {
        var player = _audio.Play("quarter", loop: true)!;
        Frames(11); // 1.1 s of a 0.25 s clip

        Assert.True(player.IsPlaying);
        // 1.1 s is four full passes of 0.25 s with 0.1 s left over, hence the four Loop events
        // below.
        Assert.Equal(0.1f, player.Time, 0.001f);
        Assert.Equal(4, _device.Log.Count(e => e.Kind == AudioDeviceEventKind.Loop));

        player.Loop = false;
        // From 0.1 s only 0.15 s of the clip is left once looping is off, so three frames are more
        // than enough.
        Frames(3);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Pause_holds_the_voice_and_stop_ends_it()
    {
        var player = _audio.Play("half")!;
        Frames(2);
        player.Pause();
        // One second is twice the clip's length, so a paused voice that still moved would have
        // ended.
        Frames(10);
        Assert.True(player.IsPaused);
        Assert.False(player.IsPlaying);
        Assert.Equal(0.2f, player.Time, 0.0001f);

        player.UnPause();
        Frames(1);
        Assert.True(player.IsPlaying);
        player.Stop();
        Frames(1);

        Assert.False(player.IsPlaying);
        Assert.Empty(_audio.ActivePlayers);
        // The last event is Stop and not End, which is kept for clips that run out.
        Assert.Equal(
            new[] { AudioDeviceEventKind.Play, AudioDeviceEventKind.Pause, AudioDeviceEventKind.Resume, AudioDeviceEventKind.Stop },
            _device.Log.Select(e => e.Kind));
    }

    [Fact]
    public void One_clip_plays_several_times_at_once()
    {
        var a = _audio.Play("half")!;
        Frames(2);
        var b = _audio.Play("half")!;
        var c = new AudioPlayer { Clip = _audio.Library.Get("half") };
        c.PlayOn(_audio);

        Assert.Equal(3, _device.ActiveVoiceCount);
        Assert.Equal(1, _device.LoadedClipCount);
        // Player a began two frames early and reaches 0.5 s here, while b and c stand at 0.3 s.
        Frames(3);
        Assert.False(a.IsPlaying);
        Assert.True(b.IsPlaying && c.IsPlaying);
    }

    [Fact]
    public void Replaying_restarts_instead_of_stacking()
    {
        var player = _audio.Play("half")!;
        Frames(3);
        player.Play();

        // One active voice shows that the second Play ended the old voice before starting again
        // from 0.
        Assert.Equal(1, _device.ActiveVoiceCount);
        Assert.Equal(0f, player.Time);
        Assert.Single(_audio.ActivePlayers);
    }

    [Fact]
    public void Unknown_clip_plays_nothing_and_is_reported_once()
    {
        Assert.Null(_audio.Play("missing"));
        Assert.Null(_audio.Play("missing"));

        // The second request for the same name adds no error, because the library remembers the
        // miss.
        Assert.Single(Logged.Errors);
        Assert.Empty(_device.Log);
    }

    [Fact]
    public void Unknown_group_falls_back_to_the_master()
    {
        var player = _audio.Play("half", group: "Nope")!;

        // A mistyped group costs a warning but the sound still plays, routed straight to the
        // master.
        Assert.Same(_audio.Mixer.Master, player.OutputGroup);
        Assert.Single(Logged.Warnings);
    }
}
