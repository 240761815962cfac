namespace Chunkshot.Game.World.ChunkElements;

/// <summary>
/// A chunk object that follows its chunk's life: made ready when the chunk is loaded, switched on when the
/// chunk becomes the active one, off when it is done, optionally over a couple of seconds of updates.
/// </summary>
public interface IActivatedElement
{
    void Init();

    void Enable();

    void Disable();

    /// <summary>True to receive <see cref="UpdateDisable"/> for a while after the chunk is done.</summary>
    bool PrepareForUpdateDisable();

    void UpdateDisable(float deltaTime);
}
