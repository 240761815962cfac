using Chunkshot.Engine.Logging;
using Chunkshot.Game.Chunks.ChunkSaveSystem.Blocks;

namespace Chunkshot.Game.Modes.Cover;

/// <summary>
/// How a level's strong enemies are spread over its spawn points: every non-armoured point gets the even share,
/// and the remainder goes one each to distinct eligible points chosen by draws seeded with the chunk-name hash.
/// Eligible points are the non-armoured ones that follow the difficulty settings.
/// </summary>
public sealed class StrongEnemyShare
{
    private readonly HashSet<SpawnPointData> _chosen;

    private StrongEnemyShare(int each, List<SpawnPointData> chosen)
    {
        Each = each;
        Chosen = chosen;
        _chosen = new HashSet<SpawnPointData>(chosen, ReferenceEqualityComparer.Instance);
    }

    /// <summary>What every non-armoured point gets.</summary>
    public int Each { get; }

    /// <summary>The points that get one more, in the order drawn.</summary>
    public IReadOnlyList<SpawnPointData> Chosen { get; }

    public int CountFor(SpawnPointData point) => Each + (_chosen.Contains(point) ? 1 : 0);

    public static StrongEnemyShare Distribute(IReadOnlyList<SpawnPointData> points, int strongEnemies, int seed)
    {
        var eligible = points.Where(p => !p.IsArmored && !p.IgnoreDifficultySettings).ToList();
        int n = eligible.Count;
        int each = n >= 1 ? strongEnemies / n : 0;
        int remainder = n >= 1 ? strongEnemies % n : 0;
        var draws = new SeededDraws(seed);
        var chosen = new List<SpawnPointData>();
        for (int i = 0; i < remainder; i++)
        {
            int index;
            do index = draws.Next(n);
            while (chosen.Contains(eligible[index]));
            if (index < 0) Log.Error("Spawner index generated incorrectly");
            chosen.Add(eligible[index]);
        }
        return new StrongEnemyShare(each, chosen);
    }
}
