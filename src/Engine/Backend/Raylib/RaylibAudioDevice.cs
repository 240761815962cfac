using Chunkshot.Engine.Backend.Headless;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>
/// Sound through raylib. Each clip is one raylib sound; each voice is an alias of it, so a clip can
/// overlap itself. Sounds cannot loop in raylib, so looped voices are restarted by <see cref="Update"/>.
/// <see cref="Open"/> gives a silent device instead when there is no working sound output.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    private sealed class Clip
    {
        public Sound Sound;
        public readonly Stack<Sound> IdleAliases = new();
    }

    private sealed class Voice
    {
        public required Clip Clip;
        public Sound Alias;
        public bool Loop;
        public bool Paused;
    }

    private const int MaxIdleAliasesPerClip = 8;
    private readonly Dictionary<int, Clip> _clips = new();
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _finished = new();
    private bool _open = true;
    private float _masterVolume = 1f;
    private int _lastClip;
    private int _lastVoice;

    private RaylibAudioDevice() { }

    /// <summary>Opens the sound output; without one (no sound card, no native library) a silent device with the same timing.</summary>
    public static IAudioDevice Open()
    {
        try
        {
            RL.InitAudioDevice();
            if (RL.IsAudioDeviceReady()) return new RaylibAudioDevice();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // no native raylib on this machine: stay silent
        }
        return new SilentAudioDevice();
    }

    public bool IsReady => _open;

    /// <summary>Looped voices restarted so far (for tests; raylib cannot be asked).</summary>
    internal int LoopRestarts { get; private set; }
    /// <summary>Sound aliases alive, playing or idle (for tests: they must not leak).</summary>
    internal int LiveAliases { get; private set; }

    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = Math.Clamp(value, 0f, 1f);
            if (_open) RL.SetMasterVolume(_masterVolume);
        }
    }

    public unsafe AudioClipHandle LoadClip(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        if (!_open || samples.IsEmpty || channels is < 1 or > 2 || sampleRate <= 0) return AudioClipHandle.None;
        Sound sound;
        fixed (float* data = samples)
        {
            // raylib copies (and converts) the samples into its own buffer
            var wave = new Wave { SampleCount = (uint)(samples.Length / channels), SampleRate = (uint)sampleRate, SampleSize = 32, Channels = (uint)channels, Data = data };
            sound = RL.LoadSoundFromWave(wave);
        }
        if (!RL.IsSoundValid(sound)) return AudioClipHandle.None;
        _clips[++_lastClip] = new Clip { Sound = sound };
        return new AudioClipHandle(_lastClip);
    }

    public void UnloadClip(AudioClipHandle handle)
    {
        if (!_clips.Remove(handle.Id, out var clip)) return;
        foreach (var (id, voice) in _voices)
            if (voice.Clip == clip) _finished.Add(id);
        foreach (var id in _finished) Stop(new VoiceId(id));
        _finished.Clear();
        while (clip.IdleAliases.TryPop(out var alias)) UnloadAlias(alias);
        RL.UnloadSound(clip.Sound);
    }

    public VoiceId Play(AudioClipHandle handle, VoiceSettings settings)
    {
        if (!_clips.TryGetValue(handle.Id, out var clip)) return VoiceId.None;
        if (!clip.IdleAliases.TryPop(out var alias))
        {
            alias = RL.LoadSoundAlias(clip.Sound);
            LiveAliases++;
        }
        RL.SetSoundVolume(alias, Math.Max(0f, settings.Volume));
        RL.SetSoundPitch(alias, ClampPitch(settings.Pitch));
        RL.SetSoundPan(alias, ToRaylibPan(settings.Pan));
        RL.PlaySound(alias);
        _voices[++_lastVoice] = new Voice { Clip = clip, Alias = alias, Loop = settings.Loop };
        return new VoiceId(_lastVoice);
    }

    public void Stop(VoiceId voice)
    {
        if (!_voices.Remove(voice.Id, out var v)) return;
        RL.StopSound(v.Alias);
        Release(v);
    }

    public void Pause(VoiceId voice)
    {
        if (!_voices.TryGetValue(voice.Id, out var v) || v.Paused) return;
        v.Paused = true;
        RL.PauseSound(v.Alias);
    }

    public void Resume(VoiceId voice)
    {
        if (!_voices.TryGetValue(voice.Id, out var v) || !v.Paused) return;
        v.Paused = false;
        RL.ResumeSound(v.Alias);
    }

    public void SetVolume(VoiceId voice, float volume)
    {
        if (_voices.TryGetValue(voice.Id, out var v)) RL.SetSoundVolume(v.Alias, Math.Max(0f, volume));
    }

    public void SetPitch(VoiceId voice, float pitch)
    {
        if (_voices.TryGetValue(voice.Id, out var v)) RL.SetSoundPitch(v.Alias, ClampPitch(pitch));
    }

    public void SetPan(VoiceId voice, float pan)
    {
        if (_voices.TryGetValue(voice.Id, out var v)) RL.SetSoundPan(v.Alias, ToRaylibPan(pan));
    }

    public void SetLoop(VoiceId voice, bool loop)
    {
        if (_voices.TryGetValue(voice.Id, out var v)) v.Loop = loop;
    }

    // a loop that ran out is restarted by the next update, so it counts as playing meanwhile
    public bool IsPlaying(VoiceId voice)
        => _voices.TryGetValue(voice.Id, out var v) && !v.Paused && (v.Loop || RL.IsSoundPlaying(v.Alias));

    public void Update(float deltaTime)
    {
        foreach (var (id, v) in _voices)
        {
            if (v.Paused || RL.IsSoundPlaying(v.Alias)) continue;
            if (!v.Loop) { _finished.Add(id); continue; }
            RL.PlaySound(v.Alias);
            LoopRestarts++;
        }
        foreach (var id in _finished)
            if (_voices.Remove(id, out var v)) Release(v);
        _finished.Clear();
    }

    public void Dispose()
    {
        if (!_open) return;
        foreach (var id in _clips.Keys.ToArray()) UnloadClip(new AudioClipHandle(id));
        RL.CloseAudioDevice();
        _open = false;
    }

    private void Release(Voice v)
    {
        if (v.Clip.IdleAliases.Count < MaxIdleAliasesPerClip) v.Clip.IdleAliases.Push(v.Alias);
        else UnloadAlias(v.Alias);
    }

    private void UnloadAlias(Sound alias)
    {
        RL.UnloadSoundAlias(alias);
        LiveAliases--;
    }

    private static float ClampPitch(float pitch) => Math.Clamp(pitch, 0.01f, 8f);

    // raylib 5.5 reads its pan as the left channel's share: 1 is left, 0 is right
    private static float ToRaylibPan(float pan) => 0.5f - 0.5f * Math.Clamp(pan, -1f, 1f);
}
