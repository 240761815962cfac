using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level;

/// <summary>What level assembly keeps between levels of one game: the plan, the synced catalogues, the stage rows and the chunk baskets.</summary>
public sealed class LevelAssemblyState
{
    public LevelConfigWrapper? LevelConfig;
    public bool PatternsSynced;
    public List<List<LevelType>>? RowStructureVariants;
    public readonly List<TextAssetLink> CommonBasket = new();
    public readonly Dictionary<string, List<TextAssetLink>> CoverPoolBaskets = new();
}
