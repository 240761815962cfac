/*
 * Builds the generator from the patterns and difficulty that earlier steps left in the context and
 * stores it there for later steps, such as the event level bar. It also records the event's
 * difficulty in Var.
 */
using Chunkshot.Game.Gameplay.ModeServices;
using Chunkshot.Engine.Randomness;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Makes a live-event level's generator: always a tower, a simple level, a random level number.</summary>
public sealed class EventLevelGeneratorElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        var config = context[ContextTags.PatternsConfig] as PatternsConfig;
        var difficulty = Read<GlobalSettings.GameDifficulty>(context, ContextTags.GameDifficulty);
        Var.EventGameDifficultyValue = EventUtils.GetCurrentLevelDifficulty();
        // Add throws on a key already present, so a list may hold one step that stores
        // LevelGenerator per run.
        context.Add(ContextTags.LevelGenerator, ModeServicesFabric.GetLevelGenerator(GameMode.AroundTower,
            DefaultLevelGeneratorElement.Catalogue(config), DefaultLevelGeneratorElement.Platform(), difficulty, LevelType.Simple,
            SharedRandom.Range(1, 1000)));
        RaiseFinished();
    }
}
