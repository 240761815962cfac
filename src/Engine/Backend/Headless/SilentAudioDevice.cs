namespace Chunkshot.Engine.Backend.Headless;

/// <summary>
/// Plays nothing but keeps time: voices advance by the stepped time times their pitch and end
/// (or loop) after their clip's length. Every play, stop, pause, loop and end is logged.
/// </summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private sealed class Voice
    {
        public AudioClipHandle Clip;
        public VoiceSettings Settings;
        public bool Paused;
        public float Position;
        public int Loops;
    }

    private const float MinPitch = 0.01f;
    private readonly Dictionary<int, float> _clipLengths = new();
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _ended = new();
    // Ended voices are kept for the next plays: a shot's sound makes no garbage.
    private readonly Stack<Voice> _spare = new();
    private readonly List<AudioDeviceEvent> _log = new();
    private int _lastClip;
    private int _lastVoice;

    // Room for the voices a busy fight keeps sounding at once, so the first such fight makes no garbage.
    private const int ExpectedVoices = 32;

    public SilentAudioDevice()
    {
        _voices.EnsureCapacity(ExpectedVoices);
        _ended.Capacity = ExpectedVoices;
        _spare.EnsureCapacity(ExpectedVoices);
        for (int i = 0; i < ExpectedVoices / 2; i++) _spare.Push(new Voice());
    }

    public bool IsReady => false;
    public float MasterVolume { get; set; } = 1f;

    /// <summary>Everything that happened to voices, oldest first.</summary>
    public IReadOnlyList<AudioDeviceEvent> Log => _log;
    public int ActiveVoiceCount => _voices.Count;
    public int LoadedClipCount => _clipLengths.Count;

    /// <summary>The log keeps at most this many entries (the oldest half goes when it is full), so long runs stay small.</summary>
    public int LogCapacity { get; set; } = 10_000;

    public void ClearLog() => _log.Clear();

    /// <summary>Makes the log's room now (up to <see cref="LogCapacity"/>), so a benchmark's frames do not pay for the log growing.</summary>
    public void ReserveLog(int entries) => _log.EnsureCapacity(Math.Min(entries, LogCapacity));

    public AudioClipHandle LoadClip(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        if (samples.IsEmpty || channels <= 0 || sampleRate <= 0) return AudioClipHandle.None;
        _clipLengths[++_lastClip] = samples.Length / channels / (float)sampleRate;
        return new AudioClipHandle(_lastClip);
    }

    public void UnloadClip(AudioClipHandle clip)
    {
        if (!_clipLengths.Remove(clip.Id)) return;
        foreach (var (id, voice) in _voices)
            if (voice.Clip == clip) _ended.Add(id);
        foreach (var id in _ended) Stop(new VoiceId(id));
        _ended.Clear();
    }

    public VoiceId Play(AudioClipHandle clip, VoiceSettings settings)
    {
        if (!_clipLengths.ContainsKey(clip.Id)) return VoiceId.None;
        var id = new VoiceId(++_lastVoice);
        var v = _spare.TryPop(out var kept) ? kept : new Voice();
        (v.Clip, v.Settings, v.Paused, v.Position, v.Loops) = (clip, settings, false, 0f, 0);
        _voices[id.Id] = v;
        Record(AudioDeviceEventKind.Play, id, clip, settings);
        return id;
    }

    public void Stop(VoiceId voice)
    {
        if (!_voices.Remove(voice.Id, out var v)) return;
        Record(AudioDeviceEventKind.Stop, voice, v.Clip, v.Settings);
        _spare.Push(v);
    }

    public void Pause(VoiceId voice) => SetPaused(voice, true, AudioDeviceEventKind.Pause);
    public void Resume(VoiceId voice) => SetPaused(voice, false, AudioDeviceEventKind.Resume);

    public void SetVolume(VoiceId voice, float volume)
    {
        if (_voices.TryGetValue(voice.Id, out var v)) v.Settings = v.Settings with { Volume = volume };
    }

    public void SetPitch(VoiceId voice, float pitch)
    {
        if (_voices.TryGetValue(voice.Id, out var v)) v.Settings = v.Settings with { Pitch = pitch };
    }

    public void SetPan(VoiceId voice, float pan)
    {
        if (_voices.TryGetValue(voice.Id, out var v)) v.Settings = v.Settings with { Pan = pan };
    }

    public void SetLoop(VoiceId voice, bool loop)
    {
        if (_voices.TryGetValue(voice.Id, out var v)) v.Settings = v.Settings with { Loop = loop };
    }

    public bool IsPlaying(VoiceId voice) => _voices.TryGetValue(voice.Id, out var v) && !v.Paused;

    /// <summary>The voice's current state, or null once it ended or was stopped.</summary>
    public SilentVoice? Inspect(VoiceId voice)
    {
        if (!_voices.TryGetValue(voice.Id, out var v)) return null;
        return new SilentVoice(v.Clip, v.Settings, v.Paused, v.Position, _clipLengths[v.Clip.Id], v.Loops);
    }

    public void Update(float deltaTime)
    {
        if (deltaTime <= 0) return;
        foreach (var (id, v) in _voices)
        {
            if (v.Paused) continue;
            float length = _clipLengths[v.Clip.Id];
            v.Position += deltaTime * MathF.Max(MinPitch, v.Settings.Pitch);
            if (v.Position < length) continue;
            if (!v.Settings.Loop) { _ended.Add(id); continue; }
            v.Loops += (int)(v.Position / length);
            v.Position %= length;
            Record(AudioDeviceEventKind.Loop, new VoiceId(id), v.Clip, v.Settings);
        }
        foreach (var id in _ended)
        {
            _voices.Remove(id, out var v);
            Record(AudioDeviceEventKind.End, new VoiceId(id), v!.Clip, v.Settings);
            _spare.Push(v);
        }
        _ended.Clear();
    }

    public void Dispose()
    {
        _voices.Clear();
        _clipLengths.Clear();
    }

    private void SetPaused(VoiceId voice, bool paused, AudioDeviceEventKind kind)
    {
        if (!_voices.TryGetValue(voice.Id, out var v) || v.Paused == paused) return;
        v.Paused = paused;
        Record(kind, voice, v.Clip, v.Settings);
    }

    private void Record(AudioDeviceEventKind kind, VoiceId voice, AudioClipHandle clip, VoiceSettings settings)
    {
        if (_log.Count >= LogCapacity) _log.RemoveRange(0, Math.Max(1, _log.Count / 2));
        _log.Add(new AudioDeviceEvent(kind, voice, clip, settings));
    }
}
