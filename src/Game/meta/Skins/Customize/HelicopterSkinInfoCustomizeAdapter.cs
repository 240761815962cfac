/*
 * Wraps one helicopter record for previews and the customization grid. The model comes from the
 * record and gets its colour in ProcessInstantiatedObject, while ownership and selection go
 * through GlobalSettings, RewardResolver and Var. Selecting stores the id and then announces the
 * change, which HelicopterSkinChanger listens for.
 */
using System.Numerics;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Scene;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Publisher;
using SkinInfo = Chunkshot.Game.Config.Customization.HelicopterCustomizationConfig.SkinInfo;

namespace Chunkshot.Game.Meta.Skins.Customize;

/// <summary>A helicopter as the customization grid sees it: unlocked by a video once skipped, chosen for the player's flights.</summary>
public sealed class HelicopterSkinInfoCustomizeAdapter(SkinInfo record) : ISkinInfoCustomizeAdapter
{
    public SkinInfo Record => record;
    public int Id => record.Id;
    public string GetName() => record.Name;
    public SkinInfoType GetSkinInfoType() => SkinInfoType.Helicopter;
    public GameObject? Get3DObject() => record.HelicopterPrefab;

    public SkinInfo3dUiParams Get3dUiParams() => new(Vector3.Zero, Rotations.Euler(0f, 150f, 0f), Vector3.One);

    /// <summary>The shared model takes the skin's own paint.</summary>
    public void ProcessInstantiatedObject(GameObject model) => HelicopterModelTemplate.Paint(model, record.Id);

    public void Select()
    {
        // The id must be stored before the event goes out, because HelicopterSkinChanger reads it
        // back from Var; the event itself carries no id.
        Var.HelicopterSkinInfoId = record.Id;
        GlobalEventDispatcher.Instance.Dispatch(new HelicopterSkinChangedEvent());
    }

    public void SetOwned(SourceType source, string screen) => RewardResolver.SetHelicopterOwned(record.Id, source, screen);
    /// <summary>
    /// Compares with the stored choice, so an event's override of the shown helicopter does not
    /// change the answer.
    /// </summary>
    public bool IsSelected() => Var.HelicopterSkinInfoId == record.Id;
    public bool IsOpen() => GlobalSettings.IsHelicopterSkinOpen(record.Id);
    public bool IsAvailableForAds() => Var.GetSkipHelicopters().Contains(record.Id);
    public bool IsAvailableForSoft() => false;
    public string GetAdsZone() => "ad_rewarded_customize_get_helicopter";
    public int GetPrice() => int.MaxValue;
    public int GetGearsPrice() => 0;
}
