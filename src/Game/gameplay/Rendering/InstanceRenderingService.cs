using Chunkshot.Game.Gameplay.Level;

namespace Chunkshot.Game.Gameplay.Rendering;

/// <summary>
/// Draws repeated props in batches once per frame from the level timer. The batches come with the
/// instanced props; for now it only keeps its frame listener for the level's lifetime.
/// </summary>
public sealed class InstanceRenderingService
{
    public const int MAX_BATCH_SIZE = 1023;

    private int _batchSize;

    public int BatchSize => _batchSize;

    public void Init()
    {
        _batchSize = MAX_BATCH_SIZE;
        LevelServices.Timer?.AddUpdateListener(Render);
    }

    public void DeInit() => LevelServices.Timer?.RemoveUpdateListener(Render);

    public void Render()
    {
    }
}
