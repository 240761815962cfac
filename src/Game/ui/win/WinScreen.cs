using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Level.BossEvent;
using Chunkshot.Game.UI.Elements;
using Chunkshot.Game.UI.Elements.WinScreenElements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The level-complete screen: it works out the money the level earned, shows the header of the kind of
/// level, then runs its reward steps one after another, the last one chosen by the remote step
/// sequence. A step whose element is not in this build is skipped with a log line and the flow goes on.
/// </summary>
public sealed partial class WinScreen : BaseScreen
{
    public delegate void BackButtonPressed();

    public enum ScreenType { None = 0, GunShop = 1, MoneyX3 = 2, Chests = 3 }

    public WinScreenElement? _progress, _chestOffer, _bossEventChestOffer, _weaponShop;
    public MoneyPlate? _moneyPlate;
    public GearsPlate? _gearsPlate;
    public Button? _continueButton;
    public Text? _continueButtonTextField;
    public UiAnimator? _continueButtonAnimator;
    public Transform? _moneyParent, _gearsParent, _shieldParent;
    public WinScreenHeader? _header;
    public float _delayBetweenElements = 0.3f;

    private ConsumeHeaders _headers;
    private int _moneyToAdd;

    public event BackButtonPressed? OnBackButtonPressed;

    public override UIScreens GetScreenType() => UIScreens.LevelCompleteScreen;

    public override bool ShouldHideVexakitBanner() => true;

    public ConsumeHeaders Headers => _headers;
    public int MoneyToAdd => _moneyToAdd;

    public override void Show()
    {
        Var.CanShowGearsHeader = NeedShowGears();
        base.Show();
        _headers = new ConsumeHeaders
        {
            MoneyHeaderMoney = GetUIComponent(UIComponents.Money)?.GetComponent<ConsumeHeader_Money>(),
            ConsumeHeaderGears = GetUIComponent(UIComponents.Gears)?.GetComponent<ConsumeHeader_Gears>(),
            ConsumeHeaderShield = GetUIComponent(UIComponents.Shield)?.GetComponent<ConsumeHeader_Shield>(),
        };
        _chestOffer?.GameObject.SetActive(false);
        _bossEventChestOffer?.GameObject.SetActive(false);
        _continueButton?.GameObject.SetActive(false);
        if (GetComponent<UiAnimator>() is { } animator) RegisterScreenAnimator(animator);
    }

    public override Dictionary<UIComponents, Transform> GetUsedComponentsDictionary()
    {
        var used = new Dictionary<UIComponents, Transform>();
        if (_moneyParent is not null) used[UIComponents.Money] = _moneyParent;
        if (_gearsParent is not null && (Var.CanShowGearsHeader || BossEventConfigWrapper.IsEventActive)) used[UIComponents.Gears] = _gearsParent;
        Var.ShieldBoosterOfferShown = true;
        if (_shieldParent is not null) used[UIComponents.Shield] = _shieldParent;
        return used;
    }

    /// <summary>The back key does what the element offering the way out says, nothing else.</summary>
    public override bool TakesBackKey => true;

    public override void OnBack() => OnBackButtonPressed?.Invoke();

    public static bool NeedShowGears() => Var.CanShowGearsHeader || WinScreenNeighbours.AnyShopSlotContainsGears();

    public static bool ShouldShowProgress() =>
        WinScreenNeighbours.HasNextSkinReward() && Var.CurrentLevel > Config.RemoteConfigWrapper.ClothesCustomizeStartLevel;

    public static bool ShouldShowBossEventReward(Core.LevelType levelType) =>
        levelType is Core.LevelType.BossMode or Core.LevelType.DestroyBossMode && BossEventConfigWrapper.IsEventActive;
}
