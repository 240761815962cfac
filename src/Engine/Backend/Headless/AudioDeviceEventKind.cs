namespace Chunkshot.Engine.Backend.Headless;

/// <summary>What happened to a voice on the silent device.</summary>
public enum AudioDeviceEventKind
{
    Play,
    Stop,
    Pause,
    Resume,
    /// <summary>A looping voice reached the end of its clip and started over.</summary>
    Loop,
    /// <summary>A one-shot voice reached the end of its clip.</summary>
    End,
}
