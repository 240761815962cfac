using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;
using SkinInfo = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinInfo;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>
/// An outfit part as the customization grid sees it: shown on the menu figure in the selected outfit,
/// unlocked by a video once skipped, put on the player when selected; never sold for money.
/// </summary>
public sealed class CharacterSkinInfoCustomizeAdapter(SkinInfo record) : ISkinInfoCustomizeAdapter
{
    public SkinInfo Record => record;
    public int Id => record.Id;
    public string GetName() => record.Name;
    public SkinInfoType GetSkinInfoType() => SkinInfoType.Character;

    public GameObject? Get3DObject() => DressedPreviewFigure.Current.For(GlobalSettings.GetCharactersConfig()?.UIPrefab);

    public SkinInfo3dUiParams Get3dUiParams() =>
        new(record.Ui3dPosition, record.Ui3dRotation, record.Ui3dScale, InitSkinObject, DoUiMask);

    public void ProcessInstantiatedObject(GameObject model) { }

    /// <summary>The picture frames the part worn, with a margin of the figure around it (more around a small head).</summary>
    public Bounds? PreviewBounds(GameObject model)
    {
        var pieces = model.GetComponent<CharacterSkinObjectAdapter>()?.SkinLink?.Group?.Pieces;
        if (pieces == null) return null;
        Bounds? all = null;
        foreach (var piece in pieces)
            if (piece.IsAlive()) all = all is { } a ? a.Encapsulate(piece.Bounds) : piece.Bounds;
        if (all is not { } b) return null;
        float margin = record.Type == Config.Customization.CharacterCustomizationConfig.SkinType.Head ? HeadMargin : PartMargin;
        return new Bounds(b.Center, b.Extents * margin);
    }

    public const float HeadMargin = 1.6f;
    public const float PartMargin = 1.1f;

    /// <summary>Takes the figure's part of this type off and puts this one on in its place.</summary>
    public void InitSkinObject(Transform transform)
    {
        var socket = transform.GameObject.GetComponent<CharacterSkinObjectAdapter>();
        if (socket == null) return;
        socket.SetUiAnimation();
        socket.SetMaterial(record.Material);
        transform.GameObject.GetComponent<CharacterSkinDummy>()?.HideSlot(record.Type);
        socket.SetPrefab(record.Prefab);
        // The part comes in its template's colours; an unmasked preview shows it in the record's own.
        socket.SetMaterial(record.Material);
    }

    public void DoUiMask(Transform transform) =>
        transform.GameObject.GetComponent<CharacterSkinObjectAdapter>()?.SetMaterial(record.UIMaskedMaterial);

    public void Select()
    {
        record.Select();
        AudioManager.Play("OutfitChanged");
        Data.SceneLinks.Player?.SetSkin(record);
    }

    public void SetOwned(SourceType source, string screen) => RewardResolver.SetCharacterOwned(record, source, screen);
    public bool IsSelected() => record.IsSelected();
    public bool IsOpen() => GlobalSettings.IsCharacterSkinOpen(record.Id);
    public bool IsAvailableForAds() => Var.GetSkipCharacters().Contains(record.Id);
    public bool IsAvailableForSoft() => false;
    public string GetAdsZone() => "ad_rewarded_customize_get_clothes";
    public int GetPrice() => int.MaxValue;
    public int GetGearsPrice() => 0;
}
