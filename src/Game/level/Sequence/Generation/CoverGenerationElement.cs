/*
 * Builds the one chunk of a cover level under the platform, unless Placed finds one there, and
 * finishes in the same call. BuildChosen needs the PatternsConfig entry to be in the context
 * already; each source it tries ends in SingleChunkBuilder.Build with the Playable check, which is
 * null when the game has no ICoverChunkCheck service.
 */
using Chunkshot.Engine.Assets;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.Utils;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Chooses and builds a cover level's single chunk: debug index, then the override's chunk, else the stage's cover pool.</summary>
public sealed class CoverGenerationElement : SequenceElement
{
    private const string Place = "CoverGenerationElement";

    public override void Start(Dictionary<string, object?> context)
    {
        var root = DefaultLevelGeneratorElement.Platform();
        var chunk = SingleChunkBuilder.Placed(root) ?? BuildChosen(context, root);
        if (chunk != null) SingleChunkBuilder.CheckCheckpoint(chunk);
        SingleChunkBuilder.Finish(chunk, GameMode.Cover);
        RaiseFinished();
    }

    // A chunk without a hostage, a finish or a walkable run is replaced by another of its pool.
    private static Func<Engine.Scene.GameObject, bool>? Playable =>
        Core.Context.GameContext.Current.Service<ICoverChunkCheck>() is { } check ? check.IsPlayable : null;

    private static Engine.Scene.GameObject? BuildChosen(Dictionary<string, object?> context, Engine.Scene.Transform root)
    {
        int debugIndex = Data.PlayerPrefs.DebugCoverLevelIndex;
        // A negative index turns the debug choice off, and one that finds no entry falls through
        // to the normal choice.
        if (debugIndex >= 0 && Assets.Load<CoverLevelConfig>(CoverLevelConfig.CoverPath)?.At(debugIndex) is { } debug)
            return SingleChunkBuilder.Build(debug.Load(), [debug], root, Place, Playable);

        var catalogue = LevelConfigWrapper.Instance.LevelsConfig?.CoverLevels;
        // The key must be present, since reading a missing one throws; a null value or a record of
        // another type takes the first of the cover catalogue.
        if (context[ContextTags.PatternsConfig] is not TutorialPatternsConfig record || record.LevelType != LevelType.CoverMode)
        {
            var (asset, group) = SingleChunkBuilder.FirstOfCatalogue(catalogue);
            return SingleChunkBuilder.Build(asset, group, root, Place, Playable);
        }
        if (record.CoverModeLevelName.Load() is { } named) return SingleChunkBuilder.Build(named, [record.CoverModeLevelName], root, Place, Playable);

        var (fallback, fallbackGroup) = SingleChunkBuilder.FirstOfCatalogue(catalogue);
        var built = SingleChunkBuilder.Build(fallback, fallbackGroup, root, Place, Playable);
        // Reported after building, because the report takes the chunk used instead.
        SingleChunkBuilder.ReportMissingOverride(record.CoverModeLevelName, built);
        return built;
    }
}
