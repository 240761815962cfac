/*
 * Puts a destroy-boss chunk under the platform and finishes in the same call. A chunk that Placed
 * finds there wins; otherwise BuildChosen tries its sources in order and hands the asset to
 * SingleChunkBuilder. The event and override routes fall back to BuildAny and report the missing
 * chunk, while ordinary play goes through BuildAvoidingLast, which keeps its last index in the
 * player prefs.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Randomness;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Level.Picking;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.Level.LevelSequence.DestroyBoss;

/// <summary>
/// Chooses and builds the destroy-boss chunk: debug index, the boss event's chunk, the override's chunk, else a
/// random one that avoids the last (a restart replays the last).
/// </summary>
public sealed class GenerationElement : SequenceElement
{
    private const string Place = "DestroyBossGenerationElement";

    public override void Start(Dictionary<string, object?> context)
    {
        var root = DefaultLevelGeneratorElement.Platform();
        var chunk = SingleChunkBuilder.Placed(root) ?? BuildChosen(root);
        if (chunk != null) SingleChunkBuilder.CheckCheckpoint(chunk);
        SingleChunkBuilder.Finish(chunk, GameMode.DestroyBossMode);
        RaiseFinished();
    }

    private static GameObject? BuildChosen(Transform root)
    {
        var levels = (Assets.Load<DestroyBossLevelConfig>(DestroyBossLevelConfig.AssetPath)?.Levels ?? []).ToList();
        var prefs = Data.PlayerPrefs.DestroyBoss;
        // The debug index points into a different catalogue from levels; a negative index, or one
        // that finds no entry, goes on to the choices below.
        if (prefs.DebugLevelIndex >= 0 && Assets.Load<CoverLevelConfig>(CoverLevelConfig.DestroyBossPath)?.At(prefs.DebugLevelIndex) is { } debug)
            return SingleChunkBuilder.Build(debug.Load(), [debug], root, Place);

        if (BossEventConfigWrapper.IsEventActive)
        {
            string name = BossEventConfigWrapper.GetBossLevelName();
            // A name refused by IsChunkName is not joined into a path and takes the same reported
            // fallback as a missing asset.
            var named = SerializableLevelAssets.IsChunkName(name) ? Assets.Load<TextAsset>("ChunksData/" + name) : null;
            if (named != null) return SingleChunkBuilder.Build(named, [], root, Place);
            var built = BuildAny(levels, root);
            Report("BossEventConfig", name, built);
            return built;
        }

        var record = OverriddenLevelsConfig.Instance.GetPatternsConfig(Var.CurrentLevel);
        // An override of another type does not count here and leaves the level to the random
        // choice.
        if (record == null || record.LevelType != LevelType.DestroyBossMode) return BuildAvoidingLast(levels, root);
        if (record.CoverModeLevelName.Load() is { } overridden) return SingleChunkBuilder.Build(overridden, [record.CoverModeLevelName], root, Place);
        var fallback = BuildAny(levels, root);
        Report("OverriddenLevelsConfig", record.CoverModeLevelName.GetName(), fallback);
        return fallback;
    }

    private static GameObject? BuildAvoidingLast(List<TextAssetLink> levels, Transform root)
    {
        int n = levels.Count;
        if (n == 0) return SingleChunkBuilder.Build(null, [], root, Place);
        var prefs = Data.PlayerPrefs.DestroyBoss;
        int last = prefs.LastRandomLevelIndex;
        int index = SharedRandom.Range(0, n);
        // With n = 4 and last = 3, a draw of 3 becomes (3 + 1) % 4 = 0; with a single chunk the
        // repeat stays, since (0 + 1) % 1 = 0.
        if (index == last) index = (index + 1) % n;
        // The remainder keeps a saved index inside a list that is now shorter: 6 with n = 4 gives
        // 2. A negative index has nothing to replay and keeps the draw.
        if (Var.IsRestarted && last >= 0) index = last % n;
        prefs.LastRandomLevelIndex = index;
        return SingleChunkBuilder.Build(levels[index].Load(), levels, root, Place);
    }

    /// <summary>
    /// Leaves LastRandomLevelIndex alone, so a fallback does not change what ordinary play avoids
    /// or replays.
    /// </summary>
    private static GameObject? BuildAny(List<TextAssetLink> levels, Transform root) =>
        levels.Count == 0 ? SingleChunkBuilder.Build(null, [], root, Place)
            : SingleChunkBuilder.Build(levels[SharedRandom.Range(0, levels.Count)].Load(), levels, root, Place);

    private static void Report(string place, string name, GameObject? used)
    {
        string detail = $"chunk with name {name} does not exist. Falling back to {used?.Name}.";
        Log.Error(place + "; " + detail);
        AppExceptionReporter.Report(place, ChunkFallback.ChunkNotExists, detail);
    }
}
