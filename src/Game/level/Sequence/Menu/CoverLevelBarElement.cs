using Chunkshot.Game.Core.DataHub;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>The cover level bar: one dot per checkpoint stretch, the saved checkpoints lit.</summary>
public sealed class CoverLevelBarElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        CoverLevelBars.Open(bar => bar.SetLevel(Data.LevelState.LevelNumber), coverProgress: true);
        if (Config.GlobalSettings.KillCounterEnabled) LevelPlay.Screens.ShowKillCounter();
        RaiseFinished();
    }
}
