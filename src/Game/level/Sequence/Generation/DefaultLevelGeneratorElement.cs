/*
 * Gathers the pattern catalogue, difficulty, random level and level type, and stores the generator
 * made from them in the context, where DefaultGenerationElement reads it. Catalogue and Platform
 * replace missing input with empty objects instead of failing; Platform also gives the
 * single-chunk generation steps their root.
 */
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Makes the classic level's generator, which picks the level's chunks.</summary>
public sealed class DefaultLevelGeneratorElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        // A missing key throws here, while a value of another type becomes null and is handled by
        // Catalogue.
        var config = context[ContextTags.PatternsConfig] as PatternsConfig;
        var difficulty = Read<GlobalSettings.GameDifficulty>(context, ContextTags.GameDifficulty);
        int randomLevel = Read<int>(context, ContextTags.RandomPatternLevel);
        var type = LevelConfigWrapper.Instance.GetLevelType(Var.CurrentLevel, false);
        // Add throws if the key exists, so this step can run only once per context.
        context.Add(ContextTags.LevelGenerator,
            ModeServicesFabric.GetLevelGenerator(Data.LevelState.Mode, Catalogue(config), Platform(), difficulty, type, randomLevel));
        RaiseFinished();
    }

    /// <summary>Without a catalogue the level is built empty, so the game still goes on.</summary>
    internal static PatternsConfig Catalogue(PatternsConfig? config)
    {
        if (config != null) return config;
        Log.Error("DefaultLevelGeneratorElement: the level has no pattern catalogue; building it without chunks");
        return new TutorialPatternsConfig();
    }

    internal static Transform Platform()
    {
        if (Data.SceneLinks.GameRoot is { } root) return root;
        Log.Error("DefaultLevelGeneratorElement: the scene has no game root; building the level at the origin");
        return new GameObject("GameRoot").Transform;
    }
}
