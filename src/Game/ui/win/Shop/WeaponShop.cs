/*
 * Runs the shop from the first offer to the way out. Init holds back closing, schedules the exit,
 * fills a plate through InitSlots and then settles the gears tutorial and offer. A purchase comes
 * up from the slot through the plate's WeaponObtained; with the endless switch on, it clears the
 * plates and runs InitSlots again. Finish logs the result, has DeInit take off the handlers and
 * then raises the finished signal.
 */
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.UI.Screens;
using SkinInfo = Chunkshot.Game.Config.Customization.WeaponCustomizationConfig.SkinInfo;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>
/// The win screen's weapon shop: up to two guns from the gun-shop resolver, bought for money or gears; the
/// way out (button or back key) comes after "delay_continue". It also opens the gears tutorial the first
/// time a gears gun is offered and unlocks the gears offer.
/// </summary>
public sealed class WeaponShop : WinScreenElement
{
    public ButtonNoThanks? _noThanksButton;
    public WeaponShopPlate? _twoSlotsPlate, _oneSlotPlate, _comingSoonPlatePlate;

    private readonly object _noThanksTween = new();
    private List<SkinInfo> _offeredSkins = new();
    private WeaponShopPlate? _currentPlate;
    private WinScreen? _parentScreen;

    public event Action? GearsOfferUnlocked;

    public IReadOnlyList<SkinInfo> OfferedSkins => _offeredSkins;
    public WeaponShopPlate? CurrentPlate => _currentPlate;
    public bool WayOutShown => _noThanksButton?.GameObject.ActiveSelf ?? false;

    public override void Init(WinScreen screen)
    {
        _parentScreen = screen;
        screen.CloseOnBack = false;
        Tweens.DelayedCall(RemoteConfigWrapper.DelayContinue, ShowNoThanksButton, unscaled: true).SetId(_noThanksTween);
        InitSlots();
        bool tutorial = false;
        // The manager and its template are part of the condition, so where the screen cannot be
        // shown the tutorial is not marked complete and can still come on a later visit.
        if (!Var.IsTutorialComplete(Core.PlayerData.TutorialType.GearsTutorial)
            && _offeredSkins.Any(s => WeaponCostConfigs.Instance.GetGearsCost(s.Name) > 0)
            && ScreenManager.Instance is { } manager && manager.HasTemplate(UIScreens.GearsTutorialScreen))
        {
            var tutorialScreen = manager.Show(UIScreens.GearsTutorialScreen);
            if (tutorialScreen is not null) tutorialScreen.onClose += OnGearsTutorialScreenClosed;
            Var.CompleteTutorial(Core.PlayerData.TutorialType.GearsTutorial);
            tutorial = true;
        }
        if (Var.GearsOfferUnlocked) return;
        if (!GunShopResolver.CanShowGearsGuns() && !tutorial) return;
        Var.GearsOfferUnlocked = true;
        // After a tutorial the event is left to OnGearsTutorialScreenClosed, so listeners hear of
        // the offer once that screen has closed. The flag is stored at once in both cases.
        if (!tutorial) GearsOfferUnlocked?.Invoke();
    }

    private void OnGearsTutorialScreenClosed(BaseScreen screen)
    {
        // Taken off at the first close, so closing that screen again cannot repeat the steps
        // below.
        screen.onClose -= OnGearsTutorialScreenClosed;
        if (ScreenManager.Instance is { } m && m.HasTemplate(UIScreens.NotEnoughGears))
            (m.Show(UIScreens.NotEnoughGears) as NotEnoughGearsScreen)?.SetTutorial();
        GearsOfferUnlocked?.Invoke();
    }

    private void InitSlots()
    {
        _offeredSkins = GunShopResolver.GetShopSlots();
        var plate = _offeredSkins.Count >= 2 ? _twoSlotsPlate : _offeredSkins.Count == 1 ? _oneSlotPlate : null;
        _twoSlotsPlate?.GameObject.SetActive(plate == _twoSlotsPlate && plate is not null);
        _oneSlotPlate?.GameObject.SetActive(plate == _oneSlotPlate && plate is not null);
        _comingSoonPlatePlate?.GameObject.SetActive(plate is null);
        // An empty offer makes the coming-soon plate current without a subscription or Init, since
        // it sells nothing; the exit works as usual.
        if (plate is null)
        {
            _currentPlate = _comingSoonPlatePlate;
            return;
        }
        plate.WeaponObtained += OnWeaponObtained;
        plate.Init(_offeredSkins);
        _currentPlate = plate;
    }

    private void ShowNoThanksButton()
    {
        if (_parentScreen is null) return;
        _parentScreen.CloseOnBack = true;
        // Added before the button is tested, so the back key leads out even in a layout without
        // one.
        _parentScreen.OnBackButtonPressed += Finish;
        if (_noThanksButton is null) return;
        _noThanksButton.GameObject.SetActive(true);
        _noThanksButton.SetBig();
        _noThanksButton.Text = UiNeighbours.Text("winscreen_guns_exit");
        _noThanksButton.Button?.OnClick.AddListener(Finish);
    }

    public void Finish()
    {
        LogAnalytics.LogShopResult(_offeredSkins.Count, _offeredSkins, _currentPlate?.WeaponsObtained ?? []);
        DeInit();
        RaiseFinished();
    }

    public void DeInit()
    {
        if (_parentScreen is not null) _parentScreen.OnBackButtonPressed -= Finish;
        _noThanksButton?.Button?.OnClick.RemoveListener(Finish);
        // Keeps a pending ShowNoThanksButton from adding Finish again after the shop has ended.
        Tweens.Kill(_noThanksTween);
        // Removing a handler that was never added has no effect, so both selling plates are walked
        // without asking which one was used.
        foreach (var plate in new[] { _twoSlotsPlate, _oneSlotPlate })
        {
            if (plate is null) continue;
            plate.WeaponObtained -= OnWeaponObtained;
            plate.DeInit();
        }
    }

    /// <summary>With the debug switch for an endless shop a bought gun makes way for the next offer at once.</summary>
    private void OnWeaponObtained()
    {
        if (!GlobalSettings.InfiniteGunshop) return;
        // The handlers have to go before InitSlots adds them again; if the same plate were chosen
        // twice, one purchase would otherwise be reported twice.
        foreach (var plate in new[] { _twoSlotsPlate, _oneSlotPlate })
        {
            if (plate is null) continue;
            plate.WeaponObtained -= OnWeaponObtained;
            plate.DeInit();
        }
        InitSlots();
    }
}
