using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Worlds;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.Context;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level.Picking;

/// <summary>
/// Turns a pattern catalogue into the chunk list of one level. A shuffle bag keeps used chunks from coming
/// back before their group is used up, across levels; the random choices are stored so a restarted level
/// is built from the same chunks. A picked chunk whose file is missing is reported and replaced by another
/// chunk of its group.
/// </summary>
public sealed partial class GetPrefabsListVisitor
{
    private static List<TextAssetLink> CommonBasket => State.CommonBasket;
    private static Dictionary<string, List<TextAssetLink>> CoverPoolBaskets => State.CoverPoolBaskets;
    private static LevelAssemblyState State => GameContext.Current.State<LevelAssemblyState>();

    private readonly LevelType _randomLevelType;
    private readonly int _randomPatternLevel;
    private readonly List<TextAssetLink[]> _groups = new();

    public GetPrefabsListVisitor() : this(LevelConfigWrapper.Instance.GetLevelType(Var.CurrentLevel, false), 0) { }

    public GetPrefabsListVisitor(LevelType randomLevelType, int randomPatternLevel)
    {
        _randomLevelType = randomLevelType;
        _randomPatternLevel = randomPatternLevel;
    }

    /// <summary>After a visit: per entry of the result, the group it was drawn from (where a replacement comes from).</summary>
    public IReadOnlyList<TextAssetLink[]> Groups => _groups;

    /// <summary>Appends the links that may be played now, in order.</summary>
    public void FillCorrectPatterns(TextAssetLink[]? patterns, List<TextAssetLink> correctPatterns)
    {
        foreach (var link in patterns ?? [])
            if (link != null && CanAddPattern(link)) correctPatterns.Add(link);
    }

    public bool CanAddPattern(TextAssetLink pattern)
    {
        string name = pattern.GetName();
        if (GlobalSettings.IsIgnoredPattern(name)) return false;
        if (RemoteConfigWrapper.BossLevelsEnabled || !name.Contains("_hstg_", StringComparison.Ordinal)) return true;
        if (_randomPatternLevel <= 0) return true;
        int every = RemoteConfigWrapper.AllowHostageChunkEveryLevel;
        return every != 0 && _randomPatternLevel % every == 0;
    }

    /// <summary>The shuffle-bag draw: an index into list, or -1 when list is empty.</summary>
    public int GetRandomIntWithBasket(List<TextAssetLink> basket, List<TextAssetLink> list)
    {
        if (list.Count == 0) return -1;
        var candidates = list.Where(l => !basket.Contains(l)).ToList();
        if (candidates.Count == 0)
        {
            // The group is used up: start it over, but not with the chunk used last.
            var last = basket.LastOrDefault(list.Contains);
            basket.RemoveAll(list.Contains);
            if (list.Count >= 2 && last != null) basket.Add(last);
            candidates = list.Where(l => !basket.Contains(l)).ToList();
        }
        var pick = candidates[SharedRandom.Range(0, candidates.Count)];
        basket.Add(pick);
        return list.IndexOf(pick);
    }

    private static int ChunksPerLevel => Math.Max(1, RemoteConfigWrapper.ChunksPerLevel);

    // Classic, boss, hard and event levels take their roofs from an around-tower world.
    private static WorldInfoAroundTower? AroundTowerWorld()
    {
        var world = Data.LevelState.World;
        if (world is WorldInfoAroundTower tower) return tower;
        Log.Error(string.Format("Currunt World info ({0} is not WorldInfoAroundTower)", world?.Id ?? "none"));
        return null;
    }

    // Builds the result from picked links: each loaded, a missing file replaced from its group.
    private List<TextAsset?> Load(List<(TextAssetLink? Link, List<TextAssetLink> Group)> picks)
    {
        _groups.Clear();
        var result = new List<TextAsset?>(picks.Count);
        foreach (var (link, group) in picks)
        {
            _groups.Add(group.ToArray());
            result.Add(link == null ? null : ChunkFallback.LoadOrReplace(link, group, "GetPrefabsListVisitor"));
        }
        return result;
    }

    internal static void ResetBaskets()
    {
        CommonBasket.Clear();
        CoverPoolBaskets.Clear();
    }
}
