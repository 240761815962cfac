/*
 * Checks sounds played by scene objects and by the static audio facade while a TestHost runs the
 * frames. The host owns the audio system and a silent device, whose log shows which voices started
 * and stopped. Source builds a configured component, and the tests then enable, copy, destroy or
 * shut down around it to see which sounds survive. The facade reaches the same AudioSystem that
 * the host steps.
 */
using Chunkshot.Engine.Audio;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using AudioFacade = Chunkshot.Engine.Audio.Audio;

namespace Chunkshot.Engine.Tests.Audio;

public sealed class AudioSourceTests : IsolatedTest
{
    private readonly TestHost _host = TestHost.Create();
    private readonly SilentAudioDevice _device;
    private readonly AudioClip _clip = new("half", new float[4000], 1, 8000); // 0.5 s

    public AudioSourceTests()
    {
        _device = (SilentAudioDevice)_host.Backend.Audio;
        AudioFacade.Library.Add(_clip);
    }

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The object stays inactive until its fields are set. PlayOnAwake acts on enabling, so adding
    /// the component to an active object would enable it before it had a clip.
    /// </summary>
    private AudioSource Source(bool playOnAwake = false, bool loop = false)
    {
        var go = new GameObject("speaker");
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.Clip = _clip;
        source.PlayOnAwake = playOnAwake;
        source.Loop = loop;
        source.OutputAudioMixerGroup = AudioFacade.Mixer.FindGroup("Sfx");
        go.SetActive(true);
        return source;
    }

    [Fact]
    public void The_host_steps_sounds_in_unscaled_time()
    {
        var player = AudioFacade.Play("half")!;
        // Scaled time now stands still, so the clip can end only if the host steps audio by
        // unscaled time.
        Time.TimeScale = 0f;

        // The counts bracket the 0.5 s clip: playing after 25 frames and over after 35, which
        // holds for a frame step of about 0.0143 to 0.02 s.
        _host.RunFrames(25);
        Assert.True(player.IsPlaying);
        _host.RunFrames(10);
        Assert.False(player.IsPlaying);
        Assert.Same(_host.Host.GetSystem<AudioSystem>(), AudioFacade.Current);
    }

    [Fact]
    public void Play_on_awake_starts_when_enabled_and_disabling_stops()
    {
        var source = Source(playOnAwake: true, loop: true);
        _host.RunFrames(60);
        Assert.True(source.IsPlaying);

        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        // Play on a disabled source starts nothing and leaves one warning.
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Single(Logged.Warnings);

        // Enabling again plays again, so PlayOnAwake applies to each enabling and not just the
        // first.
        source.GameObject.SetActive(true);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_copy_plays_on_its_own()
    {
        var original = Source();
        original.Play();
        // Copied while the original is playing: the clip reference is shared, but the playing
        // state must not come along.
        var copy = GameObject.Instantiate(original.GameObject).GetComponent<AudioSource>()!;

        Assert.False(copy.IsPlaying);
        Assert.Same(_clip, copy.Clip);
        copy.Play();
        copy.Stop();
        // Stopping the copy leaves the original alone, so each source drives a voice of its own.
        Assert.True(original.IsPlaying);
        Assert.Equal(2, _device.Log.Count(e => e.Kind == AudioDeviceEventKind.Play));
    }

    [Fact]
    public void Destroying_the_object_stops_its_sound_but_not_one_shots()
    {
        var source = Source(loop: true);
        source.Play();
        var shot = source.PlayOneShot(_clip, 0.5f)!;

        GameObject.Destroy(source.GameObject);
        // One frame is run so that the destruction has taken effect before the checks.
        _host.RunFrames(1);

        Assert.False(source.IsPlaying);
        // A one-shot has a player separate from the source's own, so it outlives the object while
        // keeping the group it was given.
        Assert.True(shot.IsPlaying);
        Assert.Equal(0.5f, shot.Volume);
        Assert.Same(source.OutputAudioMixerGroup, shot.OutputGroup);
    }

    [Fact]
    public void Host_shutdown_stops_every_voice()
    {
        Source(playOnAwake: true, loop: true);
        AudioFacade.Play("half");

        _host.Host.Dispose();

        Assert.Equal(0, _device.ActiveVoiceCount);
        // Both the looping source and the plain sound end with a Stop event, so shutdown cuts
        // voices off rather than leaving them to run out.
        Assert.Equal(2, _device.Log.Count(e => e.Kind == AudioDeviceEventKind.Stop));
    }
}
