using Chunkshot.Game.Config;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>The banner again once play begins, where banners are on.</summary>
public sealed class ShowBannerElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        if (GlobalSettings.ShowBanners) LevelReports.ShowBanner();
        RaiseFinished();
    }
}
