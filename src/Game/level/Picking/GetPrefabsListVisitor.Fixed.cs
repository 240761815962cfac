/*
 * Picks the chunks of levels that need no mix of groups, with one Visit per catalogue type. The
 * cover visit draws from the pool named by the stage slot, through that pool's own shuffle bag,
 * and the boss visit takes the first listed chunk; both finish in Load. The other two fill the
 * result and _groups themselves, so they have to add one group for each entry to keep the two
 * lists parallel.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level.Stages;

namespace Chunkshot.Game.Level.Picking;

// Levels of one chunk (cover, boss mode) and levels with a fixed sequence (tutorial, overridden, test).
public sealed partial class GetPrefabsListVisitor
{
    private const string CoverPlace = "GetPrefabsListVisitor.CoverPatternsConfig";

    public List<TextAsset?> Visit(CoverPatternsConfig config)
    {
        var cover = Var.CoverStageStructure;
        // The stage's last level takes the last slot, as the classic picker counts it.
        int s = StageStructureManager.GetStagePosition(Var.CurrentLevel);
        if (s < 0 || s >= cover.Count)
        {
            Log.Error($"{CoverPlace} levelIndexInSequence out of range: {s} {cover.Count}");
            Report(CoverPlace, $"levelIndexInSequence out of range: {s} {cover.Count}");
            // An empty structure also ends up with s = 0, so the pool lookup below checks the
            // length again before it indexes.
            s = 0;
        }
        // A length that differs from the stage's is only reported; picking goes on with the slot
        // found above.
        if (cover.Count != StageStructureManager.LevelsOnStage)
        {
            Log.Error($"{CoverPlace} unusual CoverStageStructure length: {cover.Count}");
            Report(CoverPlace, $"unusual CoverStageStructure length: {cover.Count}");
        }
        string poolId = s < cover.Count ? cover[s] : "default";
        var eligible = new List<TextAssetLink>();
        FillCorrectPatterns(config.GetPoolLevels(poolId) ?? config.GetPoolLevels("default"), eligible);
        // One bag per pool id, kept across levels, so draws made for one pool id do not use up the
        // chunks of another.
        if (!CoverPoolBaskets.TryGetValue(poolId, out var basket)) CoverPoolBaskets[poolId] = basket = new List<TextAssetLink>();

        var sequence = Var.RestartRandomSequence;
        int index;
        // A restart takes the recorded index and leaves both the bag and the record as they were.
        if (Var.IsRestarted && sequence.Count > 0) index = sequence[0];
        else
        {
            index = GetRandomIntWithBasket(basket, eligible);
            Var.RestartRandomSequence = new List<int> { index };
        }
        // Catches -1 from an empty pool and a recorded index beyond the current pool: 4 with three
        // eligible chunks becomes 0. An empty pool still gives a null entry.
        if (index < 0 || index >= eligible.Count)
        {
            Report(CoverPlace, $"Current Level: {Var.CurrentLevel} CoverPatternsConfig: {index}");
            index = 0;
        }
        return Load([(eligible.Count > 0 ? eligible[index] : null, eligible)]);
    }

    public List<TextAsset?> Visit(BossPatternsConfig config)
    {
        // The order in the config matters: the first chunk is played, without the CanAddPattern
        // filter, and the whole list goes along as its replacement group.
        var levels = config.RandomLevels.ToList();
        return Load([(levels.Count > 0 ? levels[0] : null, levels)]);
    }

    public List<TextAsset?> Visit(TutorialPatternsConfig config)
    {
        // A chunk that cannot be used is replaced by a middle chunk made for the level's mode.
        string group = ChunkGroupNames.For(Data.LevelState.World, Data.LevelState.Mode).Middles;
        var middles = LevelConfigWrapper.Instance.LevelsConfig?.RandomLevels?.GetChunksByName(group) ?? [];
        _groups.Clear();
        var result = new List<TextAsset?>();
        foreach (var link in config.PatternsSequence)
        {
            _groups.Add(middles);
            if (link.Load() is { } asset)
            {
                result.Add(asset);
                continue;
            }
            // With no middles to choose from the entry becomes null but is still added, so the
            // chunks after it keep their places.
            var replacement = middles.Length > 0 ? middles[SharedRandom.Range(0, middles.Length)] : null;
            string detail = $"chunk with name {link.GetName()} does not exist. Falling back to {replacement?.GetName()}.";
            Log.Error("OverriddenLevelsConfig; " + detail);
            AppExceptionReporter.Report("OverriddenLevelsConfig", "Chunk_not_exists", detail);
            result.Add(replacement == null ? null : ChunkFallback.LoadOrReplace(replacement, middles, "OverriddenLevelsConfig"));
        }
        // In any other world the result has no roof entry at all, while a tower world without a
        // roof to give adds a null one.
        if (Data.LevelState.World is WorldInfoAroundTower tower)
        {
            var roof = tower.RandomRoof;
            _groups.Add(tower.Roofs);
            result.Add(roof == null ? null : ChunkFallback.LoadOrReplace(roof, tower.Roofs, "GetPrefabsListVisitor"));
        }
        return result;
    }

    public List<TextAsset?> Visit(AnyOfPatternsConfig config)
    {
        _groups.Clear();
        var result = new List<TextAsset?>();
        if (config.Prefabs.Length == 0) return result;
        // A single draw fills all the floors with the same chunk. It is not stored, so a restart
        // draws again.
        var chunk = config.Prefabs[SharedRandom.Range(0, config.Prefabs.Length)];
        for (int i = 0; i < ChunksPerLevel; i++)
        {
            result.Add(chunk);
            _groups.Add([]);
        }
        return result;
    }

    private static void Report(string place, string detail) => AppExceptionReporter.ReportTag(place, detail);
}
