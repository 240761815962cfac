/*
 * Sells one gun. Init fills the view, ties both buttons to TryBuy and waits for the plate's pop-up
 * before UpdateBuyButton sets the pumping, which money changes refresh as well. TryBuy hands a
 * shortage to NotEnoughResourcesResolver; otherwise it swaps the view, stores ownership and
 * selection, takes the payment and raises OnSkinBought. Each Init needs its DeInit, because the
 * slot listens on the global dispatcher in between.
 */
using System.Collections;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Core.Utils;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.Publisher;
using SkinInfo = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.SkinInfo;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>One gun of the weapon shop: its picture and price in money or gears; bought, it becomes owned and selected at once.</summary>
public sealed class WeaponShopSlot : Behaviour
{
    private static readonly int _normalIsPump = UiAnimator.StringToHash(UiControllers.NormalIsPump);

    public GameObject? _defaultState, _boughtState;
    public Text? _gunName;
    public Screens.SkinPreview? _gunSlot;
    public Button? _buyButton, _buyWithGearsButton;
    public UiAnimator? _buyButtonAnimator;
    public Text[] _buyTextFields = [];
    public Text? _gearsPriceText, _equippedTextField;
    public GameObject? _notEnoughMoneyPrefab;
    public UiAnimator? _plateAnimator;

    private SkinInfo? _skinInfo;
    private Routine? _waitForPlate;

    public event Action<SkinInfo?>? OnSkinBought;

    public SkinInfo? SkinInfo => _skinInfo;
    public bool Bought => _boughtState?.ActiveSelf ?? false;
    public bool Pumps { get; private set; }

    private int MoneyPrice => WeaponCostConfigs.Instance.GetCost(_skinInfo?.Name ?? "");
    private int GearsPrice => WeaponCostConfigs.Instance.GetGearsCost(_skinInfo?.Name ?? "");

    public void Init(SkinInfo record)
    {
        _skinInfo = record;
        if (_gunName is not null) _gunName.Value = record.Name.ToUpperInvariant();
        _gunSlot?.Show(new Meta.Skins.Customize.WeaponSkinInfoCustomizeAdapter(record));
        _gunSlot?.SetLive(true);
        _defaultState?.SetActive(true);
        _boughtState?.SetActive(false);
        foreach (var t in _buyTextFields) t.Value = MoneyPrice.ToShortNumberString();
        if (_gearsPriceText is not null) _gearsPriceText.Value = GearsPrice.ToShortNumberString();
        // The gears price alone decides which button shows: 0 gives the money button, another
        // value the gears button.
        _buyButton?.GameObject.SetActive(GearsPrice == 0);
        _buyWithGearsButton?.GameObject.SetActive(GearsPrice != 0);
        _buyButton?.OnClick.AddListener(TryBuy);
        _buyWithGearsButton?.OnClick.AddListener(TryBuy);
        _equippedTextField?.GameObject.SetActive(false);
        GlobalEventDispatcher.Instance.AddListener<MoneyAgent.MoneyAmountChangedEvent>(OnMoneyChanged);
        _waitForPlate = StartRoutine(WaitForPlate());
    }

    public void DeInit()
    {
        _gunSlot?.Clear();
        _buyButton?.OnClick.RemoveListener(TryBuy);
        _buyWithGearsButton?.OnClick.RemoveListener(TryBuy);
        GlobalEventDispatcher.Instance.RemoveListener<MoneyAgent.MoneyAmountChangedEvent>(OnMoneyChanged);
        // Ends a wait still running, so it cannot update the button for an offer that is gone.
        StopRoutine(_waitForPlate);
    }

    private void OnMoneyChanged(MoneyAgent.MoneyAmountChangedEvent e) => UpdateBuyButton();

    /// <summary>
    /// Looks once a frame until the plate's animator is in its idle state, so the first pumping
    /// waits for the pop-up to end. Without a live animator it goes on at once.
    /// </summary>
    private IEnumerator WaitForPlate()
    {
        while (_plateAnimator.IsAlive() && !_plateAnimator!.GetCurrentStateInfo(0).IsName(Chunkshot.Engine.Animation.AnimatorStates.PopUpIdle)) yield return null;
        UpdateBuyButton();
    }

    /// <summary>The money button pumps while the player has fewer than two guns and can pay for this one.</summary>
    public void UpdateBuyButton()
    {
        // A missing list counts as no guns. With one gun owned, 300 money and a price of 300 the
        // button pumps, since an equal amount is enough.
        Pumps = (Var.GetOwnedWeapons()?.Length ?? 0) < 2 && MoneyAgent.GetCurrentAmountOfMoney() >= MoneyPrice;
        if (_buyButtonAnimator.IsAlive()) _buyButtonAnimator!.SetBool(_normalIsPump, Pumps);
    }

    public void TryBuy()
    {
        if (_skinInfo is null) return;
        // Read once, so the amounts tested are the amounts charged. A price of 0 passes with an
        // empty balance, so a gun priced in one currency depends on that one alone.
        int m = MoneyPrice, g = GearsPrice;
        if (MoneyAgent.GetCurrentAmountOfMoney() < m || GearsAgent.GetRealGearsCount() < g)
        {
            NotEnoughResourcesResolver.Resolve(m, g, (_buyButton ?? _buyWithGearsButton)?.Transform ?? Transform, _notEnoughMoneyPrefab);
            return;
        }
        _defaultState?.SetActive(false);
        _boughtState?.SetActive(true);
        _buyButton?.GameObject.SetActive(false);
        _buyWithGearsButton?.GameObject.SetActive(false);
        // With the listeners gone, a further tap cannot buy the same gun again.
        _buyButton?.OnClick.RemoveListener(TryBuy);
        _buyWithGearsButton?.OnClick.RemoveListener(TryBuy);
        _equippedTextField?.GameObject.SetActive(true);
        RewardResolver.SetWeaponOwned(_skinInfo.Id, SourceType.SoftCurrency, "win_screen");
        Var.WeaponSkinInfoId = _skinInfo.Id;
        AudioManager.Play("WeaponChange");
        // Level 7 with 2 event wins stores 8.
        GlobalSettings.PlayerBoughtGunLastLevel = Var.CurrentLevel + Var.TotalEventLevelsWon - 1;
        MoneyAgent.ChangeMoneyAmount(-m, MoneyAgent.MoneyChangeSource.Outcome, _skinInfo.Name, false);
        // Has to come before the gears change, which takes no item name among its arguments as the
        // money call does.
        GearsAgent.SetNextPurchasedItemName(_skinInfo.Name);
        GearsAgent.ChangeRealGearsCountOverTime(-g, GearsAgent.GearsChangeSource.GunPurchaseShop, 1.2f);
        // Raised last, because in the endless shop this call runs through the plate to WeaponShop,
        // which may call DeInit and Init on this very slot; a step after it would then act on the
        // next gun.
        OnSkinBought?.Invoke(_skinInfo);
    }
}
