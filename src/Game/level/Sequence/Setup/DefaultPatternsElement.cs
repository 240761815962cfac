using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Puts the level's catalogue and its number counted without tutorial levels into the context.</summary>
public sealed class DefaultPatternsElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        int level = Data.LevelState.LevelNumber;
        var plan = LevelConfigWrapper.Instance;
        context.Add(ContextTags.PatternsConfig, plan.GetPatterns(level));
        context.Add(ContextTags.RandomPatternLevel, Math.Max(0, level - plan.GetTutorialPatternsCount()));
        RaiseFinished();
    }
}
