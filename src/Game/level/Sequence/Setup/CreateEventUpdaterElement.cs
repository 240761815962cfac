namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Starts the live-event poller of the level.</summary>
public sealed class CreateEventUpdaterElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        LevelPlay.CreateEventUpdater();
        RaiseFinished();
    }
}
