namespace Chunkshot.Engine.Backend;

/// <summary>Plays PCM sounds. A machine without sound gives a device that accepts every call and stays silent.</summary>
public interface IAudioDevice
{
    bool IsReady { get; }
}
