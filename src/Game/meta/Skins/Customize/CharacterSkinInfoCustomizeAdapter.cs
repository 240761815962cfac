using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;
using SkinInfo = Chunkshot.Game.Config.Customization.CharacterCustomizationConfig.SkinInfo;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>An outfit part as the customization grid sees it: unlocked by a video once skipped, put on the player when selected.</summary>
public sealed class CharacterSkinInfoCustomizeAdapter(SkinInfo record) : ISkinInfoCustomizeAdapter
{
    public SkinInfo Record => record;
    public int Id => record.Id;
    public string GetName() => record.Name;
    public SkinInfoType GetSkinInfoType() => SkinInfoType.Character;
    public GameObject? Get3DObject() => record.Prefab;
    public SkinInfo3dUiParams Get3dUiParams() => new(record.Ui3dPosition, record.Ui3dRotation, record.Ui3dScale);
    public void ProcessInstantiatedObject(GameObject model) { }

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
    public int GetPrice() => 0;
    public int GetGearsPrice() => 0;
}
