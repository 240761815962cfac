using Chunkshot.Engine.Scene;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Manages the renderers below the listed transforms of a cover chunk.</summary>
public class CoverModeChunkOptimizer : Behaviour
{
    public List<Transform> _invisiblePrefabs = new();

    public List<Transform> InvisiblePrefabs => _invisiblePrefabs;
}
