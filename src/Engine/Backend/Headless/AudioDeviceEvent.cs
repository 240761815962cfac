namespace Chunkshot.Engine.Backend.Headless;

/// <summary>One entry of the silent device's log: the voice, its clip and the settings it had at that moment.</summary>
public readonly record struct AudioDeviceEvent(
    AudioDeviceEventKind Kind, VoiceId Voice, AudioClipHandle Clip, VoiceSettings Settings);
