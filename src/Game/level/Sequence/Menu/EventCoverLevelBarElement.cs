using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>The cover bar of a live-event level, labelled with the wave and the level in it.</summary>
public sealed class EventCoverLevelBarElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        CoverLevelBars.Open(bar => bar.SetEventLevel(EventUtils.GetCurrentWave(), EventUtils.GetCurrentLevelInWave()), coverProgress: true);
        RaiseFinished();
    }
}
