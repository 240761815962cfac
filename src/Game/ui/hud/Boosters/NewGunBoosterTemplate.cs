/*
 * Shows the gun on trial for the current level and lends it through BoosterManager when the offer
 * is accepted. SkinInfo chooses the gun on first use and keeps it, so the name, the preview and
 * the analytics entries agree.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.Publisher;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The trial-gun offer: the level's try gun spinning with its name; a video (or the free button) lends it for the level.</summary>
public sealed class NewGunBoosterTemplate : Behaviour, IBoosterTemplate
{
    public SpinningSlot? _gunSlot;
    public Text? _gunName;
    public SkinPreview? _preview;
    public float _rotationDurationInSeconds = 4f;
    private WeaponCustomizationConfig.SkinInfo? _skinInfo;

    /// <summary>
    /// Only a gun that was found is kept; a null result is looked up again on the next read.
    /// </summary>
    public WeaponCustomizationConfig.SkinInfo? SkinInfo => _skinInfo ??= Choose();

    protected override void Start()
    {
        if (_gunSlot is not null) _gunSlot._quarterTurnSeconds = _rotationDurationInSeconds;
        if (_gunName is not null) _gunName.Value = (SkinInfo?.Name ?? "").ToUpperInvariant();
        if (SkinInfo is { } gun && _preview is not null)
        {
            _preview.Show(new Meta.Skins.Customize.WeaponSkinInfoCustomizeAdapter(gun));
            _preview.SetLive(true);
            // The flat picture shows only when the preview has no texture.
            _gunSlot?.GameObject.SetActive(_preview.Texture is null);
        }
    }

    public void OnVideoSuccess()
    {
        BoosterManager.Current.AddBooster(BoosterType.Weapon, false);
        LogAnalytics.ItemObtained("try_" + SkinInfo?.Name, "weapon", SourceType.Ads, OwnedCount, ShieldBoosterTemplate.Screen);
    }

    public void OnCanceled() => LogAnalytics.ItemSkipped("try_" + SkinInfo?.Name, "weapon", SourceType.Ads, OwnedCount, ShieldBoosterTemplate.Screen);

    /// <summary>
    /// Not read by BuyBoosterScreen while HasCount is false.
    /// </summary>
    public int GetCountForAds() => 0;

    public bool HasCount() => false;

    private static int OwnedCount => Var.GetOwnedWeapons()?.Length ?? 0;

    /// <summary>
    /// The debug gun wins if set; otherwise won event levels push the lookup on, so level 12 with 3
    /// won looks up 15.
    /// </summary>
    private static WeaponCustomizationConfig.SkinInfo? Choose() =>
        GlobalSettings.DebugTryGun ?? GlobalSettings.GetBoosterWeaponSkinInfoByLevel(Var.CurrentLevel + Var.TotalEventLevelsWon);
}
