using System.Collections;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Publisher;
using Chunkshot.Game.UI.Elements;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// The store-rating screen: five stars, a rate button that wakes up once a star is chosen, and a close
/// button (and the back key) that only come after a remote delay.
/// </summary>
public sealed class AndroidRateGameScreen : BaseScreen
{
    public const float CloseAfterRateSeconds = 0.5f;

    public Button? _closeButton, _rateButton;
    public RateStarsController? _rateStars;
    private float _secondUntilShowCloseButton;
    private bool _closeButtonShown;

    public override UIScreens GetScreenType() => UIScreens.AndroidRateGameScreen;

    /// <summary>The screen holds the back key even while it ignores it, so nothing beneath hears it.</summary>
    public override bool TakesBackKey => true;

    public bool CloseButtonShown => _closeButtonShown;

    protected override void Start() => VexaKit.showCustomRateAppPopup(0);

    protected override void OnEnable()
    {
        _secondUntilShowCloseButton = RemoteConfigWrapper.SecondsUntilShowCloseButtonRateGameAndroid;
        _closeButtonShown = false;
        _closeButton?.GameObject.SetActive(false);
        _closeButton?.OnClick.AddListener(Close);
        _rateButton?.OnClick.AddListener(OnClickRateButton);
        if (_rateButton is not null) _rateButton.Interactable = false;
        if (_rateStars is not null) _rateStars.StarClicked += OnStarClicked;
    }

    protected override void OnDisable()
    {
        _closeButton?.OnClick.RemoveListener(Close);
        _rateButton?.OnClick.RemoveListener(OnClickRateButton);
        if (_rateStars is not null) _rateStars.StarClicked -= OnStarClicked;
    }

    protected override void Update()
    {
        if (_closeButtonShown) return;
        if (_secondUntilShowCloseButton > 0f) _secondUntilShowCloseButton -= Time.UnscaledDeltaTime;
        if (_secondUntilShowCloseButton > 0f) return;
        _closeButton?.GameObject.SetActive(true);
        _closeButtonShown = true;
        CloseOnBack = true;
    }

    private void OnStarClicked()
    {
        if (_rateButton is not null) _rateButton.Interactable = true;
    }

    public void OnClickRateButton()
    {
        // A desktop has no store app: the page is named in the log, as the SDK does for its support page.
        Log.Info($"Rate: store page of {VexaKit._runtimeInfo.platform} application \"Chunkshot\" (not opened on a desktop)");
        StartRoutine(CloseSoon());
    }

    private IEnumerator CloseSoon()
    {
        float waited = 0f;
        while (waited < CloseAfterRateSeconds)
        {
            yield return null;
            waited += Time.UnscaledDeltaTime;
        }
        Close();
    }
}
