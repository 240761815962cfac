/*
 * Draws a level's chunks from the named groups of the config, through the shared shuffle bag on a
 * first play or from the indices in Var.RestartRandomSequence on a restart. Visit hands boss and
 * hard levels to GenerateBossOrHardLevel and builds the others itself, swapping in a hostage chunk
 * last. Both paths pick through Choose, store the drawn indices only when not replaying, and leave
 * loading to Load. The roof is the last entry in both.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level.Picking;

// Classic levels: middle chunks, the entrance played first (play runs from the last floor down) and a roof;
// boss and hard levels: a fixed four-chunk shape. Each mode draws from its own groups.
public sealed partial class GetPrefabsListVisitor
{
    public List<TextAsset?> Visit(RandomPatternsConfig config)
    {
        if (_randomLevelType is LevelType.Boss or LevelType.Hard) return GenerateBossOrHardLevel(config, _randomLevelType);

        var world = AroundTowerWorld();
        var groups = ChunkGroupNames.For(world, Data.LevelState.Mode);
        var entrances = Group(config, groups.Entrances);
        var middles = Group(config, groups.Middles);
        var hostages = Group(config, groups.Hostages);
        var roofs = new List<TextAssetLink>();
        FillCorrectPatterns(world?.Roofs, roofs);
        // With boss levels switched off GetLevelType gives no hostage levels, so the hostage
        // chunks that pass CanAddPattern are mixed into the middles instead.
        if (!RemoteConfigWrapper.BossLevelsEnabled) middles.AddRange(hostages);

        int n = ChunksPerLevel;
        var sequence = Var.RestartRandomSequence;
        bool replay = Var.IsRestarted && sequence.Count > 0;
        var recorded = new List<int>(n + 1);
        var picks = new List<(TextAssetLink?, List<TextAssetLink>)>(n + 1);

        // The sequence starts with the entrance and ends with the roof. A recorded index that no
        // longer fits its group is passed as -1, which makes Choose draw a new one.
        picks.Add(Choose(entrances, replay, replay && sequence[0] < entrances.Count ? sequence[0] : -1, recorded));
        // The sequence's last entry is the roof, so it is not read as a middle: with four entries
        // and n now 4, i = 3 gets a fresh draw.
        for (int i = 1; i < n; i++)
            picks.Add(Choose(middles, replay, replay && i < sequence.Count - 1 && sequence[i] < middles.Count ? sequence[i] : -1, recorded));
        picks.Add(Choose(roofs, replay, replay && sequence[^1] < roofs.Count ? sequence[^1] : -1, recorded));
        // The record keeps the order of drawing. With n = 3, the picks entrance, A, B, roof are
        // then laid out as B, A, entrance, roof.
        if (!replay) Var.RestartRandomSequence = recorded;
        // Picked (and recorded) entrance first; laid out with the entrance on the last floor, the first played.
        picks.Reverse(0, n);

        if (_randomLevelType == LevelType.Hostage && hostages.Count > 0)
        {
            int floor = Var.RestartHostageFloor, index = Var.RestartHostageIndex;
            // Floor and index are stored apart from the sequence and reused only if both still
            // fit; otherwise both are drawn again. The floor stays below n, so the roof is never
            // replaced.
            if (!(Var.IsRestarted && floor >= 0 && floor < n && index >= 0 && index < hostages.Count))
            {
                floor = SharedRandom.Range(0, n);
                Var.RestartHostageFloor = floor;
                index = GetRandomIntWithBasket(CommonBasket, hostages);
                Var.RestartHostageIndex = index;
            }
            picks[floor] = (hostages[index], hostages);
        }
        return Load(picks);
    }

    public List<TextAsset?> GenerateBossOrHardLevel(RandomPatternsConfig config, LevelType type)
    {
        var world = AroundTowerWorld();
        var names = ChunkGroupNames.For(world, Data.LevelState.Mode);
        var roofs = new List<TextAssetLink>();
        FillCorrectPatterns(world?.Roofs, roofs);
        // The order is the layout: play runs from the last floor down, so the middle chunk comes
        // first and the heroic or armored one at index 0 last. ChunksPerLevel has no effect here.
        var groups = new[]
        {
            Group(config, type == LevelType.Boss ? names.Heroic : names.Armored),
            Group(config, names.Armored),
            Group(config, names.Middles),
            roofs,
        };

        var sequence = Var.RestartRandomSequence;
        bool replay = Var.IsRestarted && sequence.Count == groups.Length;
        var recorded = new List<int>(groups.Length);
        var picks = new List<(TextAssetLink?, List<TextAssetLink>)>(groups.Length);
        for (int k = 0; k < groups.Length; k++)
            picks.Add(Choose(groups[k], replay, replay && sequence[k] < groups[k].Count ? sequence[k] : -1, recorded));
        if (!replay) Var.RestartRandomSequence = recorded;
        return Load(picks);
    }

    // A replayed index when there is one, else a fresh shuffle-bag draw, recorded on a first play.
    private (TextAssetLink?, List<TextAssetLink>) Choose(List<TextAssetLink> group, bool replay, int replayed, List<int> recorded)
    {
        // The result is still -1 for an empty group, which gives a null link and a null entry in
        // the level.
        int index = replayed >= 0 ? replayed : GetRandomIntWithBasket(CommonBasket, group);
        if (!replay) recorded.Add(index);
        return (index >= 0 ? group[index] : null, group);
    }

    private List<TextAssetLink> Group(RandomPatternsConfig config, string name)
    {
        // A new list per call lets Visit append hostages to the middles without touching the
        // entrances, even where both have the same group name, as in Cottages.
        var group = new List<TextAssetLink>();
        FillCorrectPatterns(config.GetChunksByName(name), group);
        return group;
    }
}
