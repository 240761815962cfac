using Chunkshot.Game.Chunks.ChunkSaveSystem;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>Makes block 10's extension for each chunk read: the links table and the level's strong-enemy count.</summary>
public sealed class CoverModeBlockFactory : ICoverModeBlockFactory
{
    private readonly Func<CoverModeLinks> _links;
    private readonly Func<int> _strongEnemies;

    public CoverModeBlockFactory()
        : this(CoverModeExtension.LoadLinks, () => Config.Difficulty.CoverDifficultyConfig.StrongEnemiesCount) { }

    public CoverModeBlockFactory(Func<CoverModeLinks> links, Func<int> strongEnemies)
    {
        _links = links;
        _strongEnemies = strongEnemies;
    }

    public IChunkSaveExtension Create() => new CoverModeExtension(_links, _strongEnemies);
}
