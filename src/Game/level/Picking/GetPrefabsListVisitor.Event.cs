/*
 * Seeds the shared random with the player's stored seed, shuffles the eligible chunks of each
 * configured type and takes one index per type, then one for the roof. The indices come from the
 * last recorded level when its length fits, else from two rotating counters kept in Var. The
 * choices are written back as comma-separated text before Load turns the picks into assets.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Level.Picking;

// Live-event levels: one chunk per configured chunk type from a per-player shuffled order, then a roof.
public sealed partial class GetPrefabsListVisitor
{
    public List<TextAsset?> Visit(EventPatternsConfig config)
    {
        var world = AroundTowerWorld();
        string[] types = EventUtils.GetCurrentLevelChunksType();
        int n = ChunksPerLevel;

        // The seed is fixed per player, so the shuffled orders repeat from one event level to the next.
        int seed = Var.EventRandomSeed;
        Var.EventRandomSeed = seed;
        SharedRandom.InitState(seed);

        var stored = ParseIndices(Var.LastEventPatterns);
        // Index n holds the roof, so with n = 3 only a record of four indices is replayed;
        // Var.IsRestarted plays no part here.
        bool replay = stored.Count == n + 1;
        var recorded = new List<int>();
        var picks = new List<(TextAssetLink?, List<TextAssetLink>)>();
        for (int t = types.Length - 1; t >= 0; t--)
        {
            var eligible = new List<TextAssetLink>();
            FillCorrectPatterns(config.GetPatterns(types[t]), eligible);
            for (int p = 0; p < eligible.Count; p++)
            {
                // Each swap takes a draw from the seeded sequence, so changing one type's eligible
                // count also reorders the types handled after it.
                int q = SharedRandom.Range(0, eligible.Count);
                (eligible[p], eligible[q]) = (eligible[q], eligible[p]);
            }
            int k = picks.Count;
            int index = replay && k < stored.Count && stored[k] < eligible.Count ? stored[k] : NextRotating(eligible.Count, roof: false);
            picks.Add((index >= 0 ? eligible[index] : null, eligible));
            recorded.Add(index);
        }

        var roofs = new List<TextAssetLink>();
        FillCorrectPatterns(world?.Roofs, roofs);
        int roof = replay && stored[n] < roofs.Count ? stored[n] : NextRotating(roofs.Count, roof: true);
        picks.Add((roof >= 0 ? roofs[roof] : null, roofs));
        recorded.Add(roof);

        // Reseeding keeps later shared draws from continuing the player's fixed sequence.
        SharedRandom.InitState(Time.FrameCount);
        Var.LastEventPatterns = string.Join(",", recorded);
        return Load(picks);
    }

    // Walks the stored rotating index through a group; -1 for an empty group.
    private static int NextRotating(int count, bool roof)
    {
        if (count == 0) return -1;
        int r = roof ? Var.EventRoofRandomIndex : Var.EventMiddleRandomIndex;
        // With count 3 and a stored 2, this call returns 2 and stores 3; the next finds 3 out of
        // range and starts again at 0.
        if (r >= count || r < 0) r = 0;
        if (roof) Var.EventRoofRandomIndex = r + 1;
        else Var.EventMiddleRandomIndex = r + 1;
        return r;
    }

    private static List<int> ParseIndices(string text)
    {
        var list = new List<int>();
        if (string.IsNullOrEmpty(text)) return list;
        // An unreadable part becomes -1 instead of being dropped, so the later indices keep their
        // positions.
        foreach (var part in text.Split(','))
            list.Add(int.TryParse(part, out int v) ? v : -1);
        return list;
    }
}
