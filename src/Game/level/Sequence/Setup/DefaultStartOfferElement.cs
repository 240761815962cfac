namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>Gives the gears offer its chance to start.</summary>
public sealed class DefaultStartOfferElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        LevelPlay.TryStartGearsOffer();
        RaiseFinished();
    }
}
