namespace Chunkshot.Engine.Backend;

/// <summary>
/// Plays PCM sounds. A machine without sound gives a device that accepts every call and stays silent.
/// Handles and voice ids are never reused, so a stale id is simply ignored.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>True when sound really reaches a speaker.</summary>
    bool IsReady { get; }

    /// <summary>Linear gain applied to everything, 0..1.</summary>
    float MasterVolume { get; set; }

    /// <summary>Uploads interleaved float samples (-1..1). Returns an invalid handle only for empty or bad input.</summary>
    AudioClipHandle LoadClip(ReadOnlySpan<float> samples, int channels, int sampleRate);

    /// <summary>Stops every voice of the clip and frees it.</summary>
    void UnloadClip(AudioClipHandle clip);

    /// <summary>Starts a new voice of the clip; several voices of one clip may overlap.</summary>
    VoiceId Play(AudioClipHandle clip, VoiceSettings settings);

    void Stop(VoiceId voice);
    void Pause(VoiceId voice);
    void Resume(VoiceId voice);

    /// <summary>Linear gain of a voice.</summary>
    void SetVolume(VoiceId voice, float volume);
    /// <summary>Playback speed factor; 2 plays an octave higher and twice as fast.</summary>
    void SetPitch(VoiceId voice, float pitch);
    /// <summary>-1 is fully left, 0 centre, 1 fully right.</summary>
    void SetPan(VoiceId voice, float pan);
    /// <summary>A looping voice starts over when it reaches the end of its clip.</summary>
    void SetLoop(VoiceId voice, bool loop);

    /// <summary>True while the voice sounds (false once it ended, was stopped, or while paused).</summary>
    bool IsPlaying(VoiceId voice);

    /// <summary>Once per frame with the unscaled frame time: restarts loops and frees ended voices.</summary>
    void Update(float deltaTime);
}
