using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>The event catalogue during event play, else the level's override record (possibly none).</summary>
public sealed class CoverPatternsElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        PatternsConfig? config = Var.IsEventPlayActive
            ? LevelConfigWrapper.Instance.LevelsConfig?.EventLevels
            : OverriddenLevelsConfig.Instance.GetPatternsConfig(Var.CurrentLevel);
        context.Add(ContextTags.PatternsConfig, config);
        RaiseFinished();
    }
}
