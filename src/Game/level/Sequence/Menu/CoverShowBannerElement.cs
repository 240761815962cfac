using Chunkshot.Game.Config;

namespace Chunkshot.Game.Level.LevelSequence;

/// <summary>In cover and destroy-boss play the banner also needs the remote cover banner switch.</summary>
public sealed class CoverShowBannerElement : SequenceElement
{
    public override void Start(Dictionary<string, object?> context)
    {
        if (GlobalSettings.ShowBanners && RemoteConfigWrapper.CoverBannerEnabled) LevelReports.ShowBanner();
        else LevelReports.HideBanner();
        RaiseFinished();
    }
}
