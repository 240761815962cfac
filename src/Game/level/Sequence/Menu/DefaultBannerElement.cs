namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>No banner while the menu is up.</summary>
public sealed class DefaultBannerElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        LevelReports.HideBanner();
        RaiseFinished();
    }
}
