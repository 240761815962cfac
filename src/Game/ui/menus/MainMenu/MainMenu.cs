/*
 * Runs the start screen through its life. Show connects the buttons and registers the animator,
 * AfterShown settles the live events and sets the banners, and Activate repeats the button, event
 * and banner work after a Deactivate. The widgets come from MainMenuTemplate through the public
 * fields, and most uses tolerate a null one. Event state is read through MainMenuNeighbours and is
 * not kept here, so the banners are right only as of the last AfterShown or Activate.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The start screen of every level: the start button, the customization entries, the missions map, the
/// cross promotion, the logo and the event banners. A start tap raises <see cref="StartClicked"/>;
/// the level sequence then closes the menu.
/// </summary>
public sealed partial class MainMenu : BaseScreen, Level.IMainMenu
{
    public Button? _startButton;
    public GameObject? _customizeUi;
    public LockableButton? garageButton, lookButton, gunsButton, _mapButton;
    public CrossPromoWidget? _vexaPromo;
    public GameObject? _eventBanner, _announceBanner, _bossEventBanner, _logo;

    /// <summary>
    /// True while the handlers are attached; only SetupButtons and CleanupButtons change it.
    /// </summary>
    private bool _buttonsSet;
    private bool _promoStarted;

    public event Action? StartClicked;

    public override UIScreens GetScreenType() => UIScreens.MainMenu;

    public override bool ShouldHideVexakitBanner() => true;

    protected override void Awake()
    {
        // Both banners stay hidden until AfterShown has asked for the event state.
        _announceBanner?.SetActive(false);
        _bossEventBanner?.SetActive(false);
    }

    protected override void Start()
    {
        if (_promoStarted) return;
        _promoStarted = true;
        UpdateVexaPromo();
    }

    public override void Show()
    {
        base.Show();
        SetupButtons();
        if (GetComponent<UiAnimator>() is { } animator) RegisterScreenAnimator(animator);
    }

    public override void AfterShown()
    {
        base.AfterShown();
        // The order matters: an event whose time is up is finished first, then a held one may
        // start, and only then do the banners read the result.
        FinishWaitingEvent();
        MainMenuNeighbours.StartWaitingEvent();
        SetupEventBanners();
        SetupBossEventBanner();
        StorageWarningToast.ShowIfPending(Transform);
        if (ScreenManager.Instance is { } manager) MapAfterWin.ShowIfDue(manager);
    }

    public override void Deactivate()
    {
        _vexaPromo?.Hide();
        // Activate attaches the handlers again, with locks worked out afresh from the current
        // level.
        CleanupButtons();
        base.Deactivate();
    }

    public override void Activate()
    {
        base.Activate();
        UpdateVexaPromo();
        SetupButtons();
        FinishWaitingEvent();
        MainMenuNeighbours.StartWaitingEvent();
        SetupEventBanners();
        SetupBossEventBanner();
    }

    protected override void OnCloseAnimationFinished()
    {
        CleanupButtons();
        base.OnCloseAnimationFinished();
    }

    private void OnStartClick() => StartClicked?.Invoke();

    private void UpdateVexaPromo()
    {
        if (_vexaPromo is null) return;
        if (RemoteConfigWrapper.ShowVexaPromo) _vexaPromo.Show();
        else _vexaPromo.GameObject.SetActive(false);
    }

    private void FinishWaitingEvent()
    {
        if (!MainMenuNeighbours.DoesEventWaitToFinish()) return;
        MainMenuNeighbours.ShowEventTimeOver();
        MainMenuNeighbours.FinishWaitingEvent();
    }

    private void SetupEventBanners()
    {
        MainMenuNeighbours.InitEventBanner(_eventBanner);
        bool running = MainMenuNeighbours.IsRunningEvent();
        // The logo gives way to a running event, and also to a planned one once the level reaches
        // EventMinLevel. With a minimum of 10, no event running and one planned, level 7 shows the
        // logo and level 12 hides it.
        _logo?.SetActive(!running && (Var.CurrentLevel < RemoteConfigWrapper.EventMinLevel || !MainMenuNeighbours.HasNextEvent()));
        _announceBanner?.SetActive(MainMenuNeighbours.IsAnnounceNeeded());
    }

    private void SetupBossEventBanner() => _bossEventBanner?.SetActive(MainMenuNeighbours.IsBossEventEnabled());
}
