namespace Chunkshot.Game.World.ChunkElements;

/// <summary>A chunk object switched with its chunk: prepared when loaded, enabled when the camera arrives, put to sleep when done.</summary>
public interface IActivatedElement
{
    void Init();

    void Enable();

    void Disable();

    /// <summary>True when the element wants <see cref="UpdateDisable"/> calls after its chunk is finished.</summary>
    bool PrepareForUpdateDisable();

    void UpdateDisable(float deltaTime);
}
