namespace Chunkshot.Game.Modes.Cover;

/// <summary>Proposes a time scale for a while; the container drops it once completed.</summary>
public interface ITimescaleResolver
{
    float Resolve();

    bool IsCompleted();

    /// <summary>Advances one frame by the unscaled frame time.</summary>
    void Update(float unscaledDeltaTime);

    /// <summary>The scale the camera zoom reacts to; 1 = none.</summary>
    float GetTimescaleForCamera();

    void Stop();
}
