using Chunkshot.Game.Core.PlayerData;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>The boss-mode bar: the level label only, no floors, no progress.</summary>
public sealed class BossLevelBarElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        CoverLevelBars.Open(bar => bar.SetLevel(Var.CurrentLevel), coverProgress: false);
        RaiseFinished();
    }
}
