using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Level.LevelSequence.DestroyBoss;

/// <summary>The destroy-boss level bar, as the cover bar.</summary>
public sealed class LevelBarElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        CoverLevelBars.Open(bar => bar.SetLevel(Data.LevelState.LevelNumber), coverProgress: true);
        RaiseFinished();
    }
}
