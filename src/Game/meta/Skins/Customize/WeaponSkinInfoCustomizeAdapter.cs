/*
 * Wraps one weapon record for previews and the customization grid. Placement comes straight from
 * the record, costs from WeaponCostConfigs, and open or current state from GlobalSettings.
 * Selecting writes the choice to shared settings first and only then has the player, if there is
 * one, update its gun pose.
 */
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;
using SkinInfo = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.SkinInfo;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>A gun as the customization grid sees it: bought for money and gears, selected as the player's gun.</summary>
public sealed class WeaponSkinInfoCustomizeAdapter(SkinInfo record) : ISkinInfoCustomizeAdapter
{
    public SkinInfo Record => record;
    public int Id => record.Id;
    public string GetName() => record.Name;
    public SkinInfoType GetSkinInfoType() => SkinInfoType.Weapon;
    public GameObject? Get3DObject() => record.Prefab;

    public SkinInfo3dUiParams Get3dUiParams() => new(record._ui3dPosition, Rotations.Euler(record._ui3dRotation), record._ui3dScale);

    public void ProcessInstantiatedObject(GameObject model) { }

    public void Select()
    {
        // The booster gun's id is reset along with the new choice, and both are written before
        // UpdateGunPose is called.
        GlobalSettings.BoosterWeaponId = -1;
        Var.WeaponSkinInfoId = record.Id;
        AudioManager.Play("WeaponChange");
        Data.SceneLinks.Player?.UpdateGunPose();
    }

    public void SetOwned(SourceType source, string screen) => RewardResolver.SetWeaponOwned(record.Id, source, screen);

    /// <summary>
    /// Asks for the current gun instead of comparing the stored id; with no current gun the answer
    /// is false.
    /// </summary>
    public bool IsSelected() => GlobalSettings.GetCurrentWeaponSkinInfo()?.Id == record.Id;
    public bool IsOpen() => GlobalSettings.IsWeaponSkinOpen(record.Id);
    public bool IsAvailableForAds() => false;

    /// <summary>
    /// Offered only while still locked and strictly below the highest level listed for its gun
    /// type: with a highest level of 3, a level 2 gun qualifies and a level 3 gun does not.
    /// </summary>
    public bool IsAvailableForSoft() =>
        !IsOpen() && record.GunLevel < GlobalSettings.GetHighestLevelsByGunTypesLookup().GetValueOrDefault(record.GunType);

    public string GetAdsZone() => "";
    /// <summary>
    /// Both costs are looked up by the record's name, not its id, so a renamed gun needs its cost
    /// entries to match.
    /// </summary>
    public int GetPrice() => WeaponCostConfigs.Instance.GetCost(record.Name);
    public int GetGearsPrice() => WeaponCostConfigs.Instance.GetGearsCost(record.Name);
}
