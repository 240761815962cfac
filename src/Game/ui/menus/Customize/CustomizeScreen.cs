/*
 * Runs the guns popup on top of the shared grid screen. Show poses the player with the current
 * gun, fills in the gun panel and has the base build one cell per adapter from Guns, with
 * FirstState choosing each look and Subscribe wiring its events. Those events come back to the two
 * public handlers, one for choosing a gun and one for buying it. What is current is not stored
 * here: it is read from GlobalSettings each time, so a choice has to be written there before the
 * pose and texts are refreshed.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Customization;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Meta.Skins.Customize;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Elements.WinScreenElements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>The guns screen: every shop gun and every owned one by level and type; owned guns are chosen, lower ones bought for money and gears.</summary>
public sealed class CustomizeScreen : CustomizeGridScreen
{
    public const string ScreenName = "guns_customize_screen";

    public Text? _gunNameText, _bulletDamageText, _bulletCountText;
    public Transform? _moneyHeader, _gearsParent;
    public GameObject? _notEnoughMoneyPrefab;

    public override UIScreens GetScreenType() => UIScreens.GunsScreen;
    protected override string CameraIn => "ShopIn";
    protected override string CameraOut => "ShopOut";

    /// <summary>
    /// Second sort key, used only between guns of equal level. Grenade and Crossbow share 600 and
    /// so keep their incoming order, as LINQ sorting is stable; a type not listed gets 0 and leads
    /// its level.
    /// </summary>
    public static int GunTypeToOrder(WeaponCustomizationConfig.GunType type) => type switch
    {
        WeaponCustomizationConfig.GunType.Pistol => 100,
        WeaponCustomizationConfig.GunType.Automate => 200,
        WeaponCustomizationConfig.GunType.Shotgun => 300,
        WeaponCustomizationConfig.GunType.Smg => 350,
        WeaponCustomizationConfig.GunType.Laser => 400,
        WeaponCustomizationConfig.GunType.Rocket => 500,
        WeaponCustomizationConfig.GunType.Grenade or WeaponCustomizationConfig.GunType.Crossbow => 600,
        WeaponCustomizationConfig.GunType.Minigun => 700,
        _ => 0,
    };

    /// <summary>
    /// Exclusion wins over ownership: an excluded gun is dropped even when owned. Level outranks
    /// type, so a level 2 Minigun (700) comes before a level 3 Pistol (100). Each call wraps the
    /// guns in new adapters.
    /// </summary>
    public static List<WeaponSkinInfoCustomizeAdapter> Guns() =>
        GlobalSettings.GetWeaponInfos()
            .Where(w => !GlobalSettings.IsWeaponSkinExcluded(w.Id) && (w.AvailableInShop || GlobalSettings.IsWeaponSkinOpen(w.Id)))
            .OrderBy(w => w.GunLevel).ThenBy(w => GunTypeToOrder(w.GunType))
            .Select(w => new WeaponSkinInfoCustomizeAdapter(w)).ToList();

    public override Dictionary<UIComponents, Transform> GetUsedComponentsDictionary()
    {
        var used = new Dictionary<UIComponents, Transform>();
        if (_moneyHeader is not null) used[UIComponents.Money] = _moneyHeader;
        if (_gearsParent is not null && Var.CanShowGearsHeader) used[UIComponents.Gears] = _gearsParent;
        return used;
    }

    public override void Show()
    {
        base.Show();
        Data.SceneLinks.Player?.ChangePose(GlobalSettings.GetCurrentWeaponSkinInfo(), true);
        UpdateGunInfo();
        BuildGrid(Guns(), FirstState);
        GetUIComponent(UIComponents.Money)?.GetComponent<ConsumeHeader_Money>()?.Init();
        GetUIComponent(UIComponents.Gears)?.GetComponent<ConsumeHeader_Gears>()?.Init();
    }

    /// <summary>
    /// The first match wins, so the order of the tests matters: a selected gun that is also open
    /// must come out as Selected, since BuildGrid scrolls to the cell in that state.
    /// </summary>
    internal static CustomizeGridElementState FirstState(ISkinInfoCustomizeAdapter a) =>
        a.IsSelected() ? CustomizeGridElementState.Selected
        : a.IsOpen() ? CustomizeGridElementState.Open
        : a.IsAvailableForSoft() ? CustomizeGridElementState.AvailableForSoft
        : CustomizeGridElementState.Closed;

    protected override void Subscribe(CustomizeGridElement cell)
    {
        cell.Selected += OnGridElementSelected;
        cell.PurchaseAttempted += OnPurchaseAttempted;
    }

    private void UpdateGunInfo()
    {
        var gun = GlobalSettings.GetCurrentWeaponSkinInfo();
        if (_gunNameText is not null) _gunNameText.Value = (gun?.VisibleName is { Length: > 0 } visible ? visible : gun?.Name ?? "").ToUpperInvariant();
        var data = gun?.Prefab?.GetComponent<Gameplay.Weapons.WeaponData>();
        // A double-handed gun counts its burst twice: a burst of 3 shows as 6. Without weapon data
        // the burst counts as 1.
        if (_bulletCountText is not null) _bulletCountText.Value = ((data?._burstCount ?? 1) * (gun?._doubleHanded == true ? 2 : 1)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (_bulletDamageText is not null) _bulletDamageText.Value = (data?._damage ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnGridElementSelected(CustomizeGridElement cell)
    {
        UnselectOthers(cell);
        cell.SkinInfo?.Select();
        // Pose and texts read the current gun from GlobalSettings, so they are refreshed only
        // after the item's Select.
        Data.SceneLinks.Player?.ChangePose(GlobalSettings.GetCurrentWeaponSkinInfo(), true);
        UpdateGunInfo();
    }

    public void OnPurchaseAttempted(CustomizeGridElement cell)
    {
        if (cell.SkinInfo is not { } item) return;
        int p = item.GetPrice(), g = item.GetGearsPrice();
        // Both balances are checked before anything changes, so a shortage of either leaves
        // ownership, money and gears untouched. A balance equal to the price is enough.
        if (MoneyAgent.GetCurrentAmountOfMoney() < p || GearsAgent.GetRealGearsCount() < g)
        {
            NotEnoughResourcesResolver.Resolve(p, g, cell.Transform, _notEnoughMoneyPrefab);
            return;
        }
        item.SetOwned(SourceType.SoftCurrency, ScreenName);
        MoneyAgent.ChangeMoneyAmount(-p, MoneyAgent.MoneyChangeSource.Outcome, item.GetName(), false);
        // The gears call below takes no item name, unlike the money call, so the name is handed
        // over ahead of it.
        GearsAgent.SetNextPurchasedItemName(item.GetName());
        GearsAgent.ChangeRealGearsCount(-g, GearsAgent.GearsChangeSource.GunPurchaseInventory, false);
        cell.Select();
    }

    public override void Close()
    {
        // Guards the player's animation reset: the base has the same check, but it would run only
        // after the reset.
        if (IsClosing) return;
        Data.SceneLinks.Player?.SetInitialMenuAnimation();
        base.Close();
    }
}
