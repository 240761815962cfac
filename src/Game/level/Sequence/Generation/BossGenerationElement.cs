using Chunkshot.Engine.Assets;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Chooses and builds a boss-mode level's chunk: the boss-event level list's, outside the event the one an overridden level names, else the first of the boss catalogue.</summary>
public sealed class BossGenerationElement : SequenceElement
{
    private const string Place = "BossGenerationElement";

    public override void Start(Dictionary<string, object?> context)
    {
        var root = DefaultLevelGeneratorElement.Platform();
        var chunk = SingleChunkBuilder.Placed(root) ?? BuildChosen(root);
        SingleChunkBuilder.Finish(chunk, GameMode.BossMode);
        RaiseFinished();
    }

    private static GameObject? BuildChosen(Transform root)
    {
        int debugIndex = Data.PlayerPrefs.DebugBossLevelIndex;
        if (debugIndex >= 0 && Assets.Load<CoverLevelConfig>(CoverLevelConfig.BossPath)?.At(debugIndex) is { } debug)
            return SingleChunkBuilder.Build(debug.Load(), [debug], root, Place);

        // Outside the boss event, a boss level put in the plan by "overridden_levels" plays the chunk it names.
        if (!BossEventConfigWrapper.IsEventActive && OverriddenLevelsConfig.Instance.GetPatternsConfig(Var.CurrentLevel) is { LevelType: LevelType.BossMode } record
            && record.CoverModeLevelName.Load() is { } overridden)
            return SingleChunkBuilder.Build(overridden, [record.CoverModeLevelName], root, Place);

        string name = BossEventConfigWrapper.GetBossLevelName();
        // The name comes from remote settings: only a plain chunk name may become a path.
        var named = SerializableLevelAssets.IsChunkName(name) ? Assets.Load<TextAsset>("ChunksData/" + name) : null;
        if (named != null) return SingleChunkBuilder.Build(named, [], root, Place);

        Log.Error("Boss level: " + name + "cannot be loaded. Falling back to random boss level");
        var (asset, group) = SingleChunkBuilder.FirstOfCatalogue(LevelConfigWrapper.Instance.LevelsConfig?.BossLevels);
        return SingleChunkBuilder.Build(asset, group, root, Place);
    }
}
