using Chunkshot.Game.Config.Performance;
using Chunkshot.Game.Core.Performance;
using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>From here on the level counts as started before: a restart replays its random choices.</summary>
public sealed class DefaultPostInitElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        Var.IsRestarted = true;
        RuntimePerformance.LogLoadingTime();
        RaiseFinished();
    }
}
