namespace Chunkshot.Engine.Backend.Headless;

/// <summary>A voice of the silent device as tests see it. Position is seconds into the clip.</summary>
public readonly record struct SilentVoice(
    AudioClipHandle Clip, VoiceSettings Settings, bool Paused, float Position, float ClipLength, int Loops);
