/*
 * Presents one booster and leaves the granting to that booster's own template object. Show takes
 * the current offer from BoosterManager, and ReInit takes another; both go through Init, which
 * rebuilds the template, picks the button that grants it and schedules the decline. A watched
 * video or the free button calls the template's OnVideoSuccess, and a decline calls OnCanceled;
 * each then closes the popup. Close also stops the pending decline and detaches the video handler.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Boosters;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The pre-level booster offer: the booster's template (a spinning shield or trial gun) with a video button
/// that grants it, and a decline button (and the back key) that come only after "delay_continue_boosters".
/// With "free_try_gun" a trial gun is taken with a free button and cannot be declined.
/// </summary>
public sealed class BuyBoosterScreen : PopupScreen
{
    public const string WeaponPlacement = "ad_rewarded_booster_mainmenu_weapon";
    public const string ShieldPlacement = "ad_rewarded_booster_mainmenu_shield";
    private static readonly int _onIn = UiAnimator.StringToHash(UiControllers.OnIn);
    private static readonly int _normal = UiAnimator.StringToHash(UiControllers.Normal);

    public Text? boosterName, adsCounterText;
    public Transform? boosterTemplateParent;
    public ButtonNoThanks? continueButton;
    public UiAnimator? _continueAnimator;
    /// <summary>
    /// One button is plain and the other shows an amount; the template's HasCount decides which is
    /// used.
    /// </summary>
    public SimpleRewardedButtonHandler? adsButton, adsWithNumbersButton;
    public Button? _getFreeButton;

    private BoosterDescription? _booster;
    private IBoosterTemplate? _boosterTemplate;
    /// <summary>
    /// The video button now subscribed to, kept so that ReInit and Close detach from the same one.
    /// </summary>
    private SimpleRewardedButtonHandler? _handler;
    private readonly object _continueButtonSequence = new();

    public BoosterDescription? Booster => _booster;
    public IBoosterTemplate? BoosterTemplate => _boosterTemplate;

    public override UIScreens GetScreenType() => UIScreens.BuyBoosterScreen;

    /// <summary>The back key is held (and ignored) until the decline button shows.</summary>
    public override bool TakesBackKey => true;

    public override void Show()
    {
        base.Show();
        CloseOnBack = false;
        GlobalEventDispatcher.Instance.Dispatch(new BoosterScreenShownEvent());
        _booster = BoosterManager.Current.CurrentBoosterOffer;
        if (_booster != null) Init();
    }

    /// <summary>Offers another booster (the debug menus' way in).</summary>
    public void ReInit(BoosterDescription booster)
    {
        // The old countdown would otherwise reveal the decline too early for the new booster.
        Tweens.Kill(_continueButtonSequence);
        _booster = booster;
        Init();
    }

    public string GetBoosterName() => _booster is null ? "" : UiNeighbours.Text(_booster.Name);

    /// <summary>
    /// Only weapons can be free; a shield keeps its video button even with the setting on.
    /// </summary>
    private bool FreeGun => RemoteConfigWrapper.FreeTryGun && _booster?.Type == BoosterType.Weapon;

    private void Init()
    {
        // A shield offer is recorded when it is displayed, whatever the player answers.
        if (_booster!.Type == BoosterType.Shield)
        {
            Var.ShieldBoosterOfferShown = true;
            Var.ShieldBoosterLevel = Var.CurrentLevel;
        }
        InitBoosterButton();
        InitContinueButton();
    }

    private void InitBoosterButton()
    {
        if (boosterName is not null) boosterName.Value = GetBoosterName();
        if (boosterTemplateParent is not null)
        {
            // The list is a copy, since destroying children may change the collection being
            // walked.
            foreach (var child in boosterTemplateParent.Children.ToList()) GameObject.Destroy(child.GameObject);
            var template = _booster!.BuyMenuTemplatePrefab.Load();
            // If the prefab gives nothing the template stays null: the offer then counts as
            // uncounted and uses the plain video button.
            _boosterTemplate = template == null ? null : GameObject.Instantiate(template, boosterTemplateParent).GetComponent<IBoosterTemplate>();
        }
        string placement = _booster!.Type == BoosterType.Weapon ? WeaponPlacement : ShieldPlacement;
        UiNeighbours.SlotOnScreen(placement);
        bool counted = _boosterTemplate?.HasCount() ?? false;
        adsButton?.GameObject.SetActive(!counted);
        adsWithNumbersButton?.GameObject.SetActive(counted);
        if (FreeGun)
        {
            // The free gun hides both video buttons and returns early, so no video handler is
            // attached.
            adsButton?.GameObject.SetActive(false);
            adsWithNumbersButton?.GameObject.SetActive(false);
            _getFreeButton?.GameObject.SetActive(true);
            _getFreeButton?.OnClick.AddListener(OnGetFreeWeapon);
            return;
        }
        _getFreeButton?.GameObject.SetActive(false);
        // A count of 3 reads "+3"; the template is not null here, because counted is true only
        // when it exists.
        if (counted && adsCounterText is not null) adsCounterText.Value = "+" + _boosterTemplate!.GetCountForAds();
        // A second offer may reuse the same button, and a handler left attached would grant the
        // booster twice for one video.
        if (_handler is not null) _handler.VideoWatched -= OnVideoWatched;
        _handler = counted ? adsWithNumbersButton : adsButton;
        if (_handler is null) return;
        _handler.Init(placement);
        _handler.VideoWatched += OnVideoWatched;
    }

    private void InitContinueButton()
    {
        continueButton?.GameObject.SetActive(false);
        // A free gun gets no countdown, so CloseOnBack stays false as well.
        if (FreeGun || continueButton is null) return;
        continueButton.SetTextToNoThanks();
        continueButton.SetSmall();
        // Counted in unscaled time, so a slowed or stopped game does not hold the decline back;
        // the id lets Close and ReInit cancel it.
        Tweens.DelayedCall(RemoteConfigWrapper.DelayContinueBoosters, ShowContinueButton, unscaled: true).SetId(_continueButtonSequence);
        continueButton.Button?.OnClick.AddListener(OnContinueButton);
    }

    private void ShowContinueButton()
    {
        // The back key opens together with the button, so neither offers an earlier way out.
        CloseOnBack = true;
        continueButton?.GameObject.SetActive(true);
        _continueAnimator?.ResetTrigger(_normal);
        _continueAnimator?.SetTrigger(_onIn);
    }

    public bool ContinueShown => continueButton?.GameObject.ActiveSelf ?? false;

    private void OnVideoWatched(bool success)
    {
        // After an unsuccessful video the popup stays open and nothing is granted.
        if (!success) return;
        _boosterTemplate?.OnVideoSuccess();
        Close();
    }

    private void OnContinueButton()
    {
        // The template only reports the refusal; closing is done here.
        _boosterTemplate?.OnCanceled();
        Close();
    }

    private void OnGetFreeWeapon()
    {
        // Detached first, so another tap during closing cannot grant the gun again.
        _getFreeButton?.OnClick.RemoveListener(OnGetFreeWeapon);
        // The free button grants through the same call as a watched video.
        _boosterTemplate?.OnVideoSuccess();
        Close();
    }

    public override void Close()
    {
        Tweens.Kill(_continueButtonSequence);
        if (_handler is not null) _handler.VideoWatched -= OnVideoWatched;
        base.Close();
    }
}
