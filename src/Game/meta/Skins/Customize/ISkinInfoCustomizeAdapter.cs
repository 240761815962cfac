using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>One customizable item (a gun, an outfit part, a helicopter) as the customization grids and reward screens see it.</summary>
public interface ISkinInfoCustomizeAdapter
{
    int Id { get; }

    string GetName();

    SkinInfoType GetSkinInfoType();

    /// <summary>The item's model template, or none.</summary>
    GameObject? Get3DObject();

    SkinInfo3dUiParams Get3dUiParams();

    void ProcessInstantiatedObject(GameObject model);

    /// <summary>What of a placed preview model the picture frames, in world space; none frames all of it.</summary>
    Bounds? PreviewBounds(GameObject model) => null;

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
