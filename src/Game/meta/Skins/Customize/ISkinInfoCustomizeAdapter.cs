using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>One customizable item (a gun, an outfit part, a helicopter) as the customization grids and reward screens see it.</summary>
public interface ISkinInfoCustomizeAdapter : IPreviewSubject
{
    int Id { get; }

    void Select();

    void SetOwned(SourceType source, string screen);

    bool IsSelected();

    bool IsOpen();

    bool IsAvailableForAds();

    bool IsAvailableForSoft();

    string GetAdsZone();

    int GetPrice();

    int GetGearsPrice();
}
