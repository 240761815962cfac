/*
 * Moves the reward bar through a chain of delayed steps. Init picks the track and the two
 * fractions, Update fills the bar and stores the step, and Present either ends the element or
 * opens the offer. The offer is left by SkipReward or by a successful video or free tap, and these
 * paths end in Finish, which takes off handlers and raises the finished signal. The delayed calls
 * share the id _noThanksTween, so one Kill cancels whichever is pending. With no reward left, Init
 * goes straight to Finish.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Audio;
using Chunkshot.Game.Meta.Skins;
using Chunkshot.Game.UI.Screens;

namespace Chunkshot.Game.UI.Elements.WinScreenElements;

/// <summary>
/// The win screen's skin reward progress: a bar towards the next outfit part (or, by the helicopter rule, the
/// next helicopter) fills one step per won level; a full bar offers the reward for a video (or free by a
/// remote switch), with a late decline. The step is stored once the bar has shown it.
/// </summary>
public sealed class Progress : WinScreenElement
{
    public GameObject? _chest, _helicopterProgressParent;
    public Image? _rewardProgressImage, _rewardProgressImageHelicopter;
    public Text? _rewardProgressLabel, _rewardProgressLabelHelicopter;
    public float _rewardProgressTime = 0.8f;
    public float _noThanksDelayInSeconds = 2f;
    public float _delayAfterProgress = 0.3f;
    public float _fillDelay = 0.5f;
    public GameObject? _rewardGO, _equipped;
    public Text? _rewardTitleText, _rewardNameText;
    public SkinKindPicture? _rewardPicture;
    public SkinPreview? _dummyHolder;
    public SimpleRewardedButtonHandler? _getButton;
    public Button? _getFreeButton;
    public ButtonNoThanks? _noThanksButton;

    private WinScreen? _parentScreen;
    private IProgressRewardBehaviour? _screenBehaviour;
    private float _rewardProgressFrom, _rewardProgressTo, _rewardProgressTimer;
    private int _step;
    private bool _shouldShowReward, _filling;
    private readonly object _noThanksTween = new();

    public IProgressRewardBehaviour? Behaviour => _screenBehaviour;
    public float ShownFraction { get; private set; }
    public bool Offering => _rewardGO?.ActiveSelf ?? false;

    public static bool IsHelicopter() => SkinRewardRules.IsHelicopter();

    public override void Init(WinScreen screen)
    {
        _parentScreen = screen;
        _screenBehaviour = IsHelicopter() ? new HelicopterProgressBehaviour() : new NormalProgressBehaviour();
        _rewardGO?.SetActive(false);
        _equipped?.SetActive(false);
        _noThanksButton?.GameObject.SetActive(false);
        if (!_screenBehaviour.HasReward())
        {
            Finish();
            return;
        }
        // Has to run before the step is read below, so that a change it makes to the stored
        // progress is in the numbers of this bar.
        SkinRewardRules.EnsureSkippedHelicopterProgress();
        bool helicopter = IsHelicopter();
        _helicopterProgressParent?.SetActive(helicopter);
        _chest?.SetActive(!helicopter);
        _step = _screenBehaviour.GetRewardProgressStep();
        // At least 1, because a remote count of 0 would otherwise be a divisor below.
        int n = Math.Max(1, _screenBehaviour.GetMaxProgressSteps());
        // With n = 5, a stored step of 3 moves the bar from 0.6 to 0.8 and offers nothing; a
        // stored step of 4 moves it from 0.8 to 1 and offers the reward.
        _shouldShowReward = _step + 1 >= n;
        _rewardProgressFrom = (float)_step / n;
        _rewardProgressTo = _step + 1 < n ? (float)(_step + 1) / n : 1f;
        ShowFraction(_rewardProgressFrom);
        _rewardProgressTimer = 0f;
        Tweens.DelayedCall(_fillDelay, () => _filling = true, unscaled: true).SetId(_noThanksTween);
    }

    private Image? Bar => _screenBehaviour is HelicopterProgressBehaviour ? _rewardProgressImageHelicopter : _rewardProgressImage;
    private Text? Label => _screenBehaviour is HelicopterProgressBehaviour ? _rewardProgressLabelHelicopter : _rewardProgressLabel;

    private void ShowFraction(float f)
    {
        ShownFraction = f;
        if (Bar is { } bar) bar.FillAmount = f;
        // The cast drops the decimals, so one of three steps reads 33% and 100% needs a full bar.
        if (Label is { } label) label.Value = (int)(f * 100f) + "%";
    }

    protected override void Update()
    {
        if (!_filling) return;
        _rewardProgressTimer += Time.UnscaledDeltaTime;
        // After 0.4 s of 0.8 s t is 0.5, halfway between the two fractions. A time of 0 or less
        // jumps to the end instead of dividing by it.
        float t = _rewardProgressTime <= 0f ? 1f : Math.Clamp(_rewardProgressTimer / _rewardProgressTime, 0f, 1f);
        ShowFraction(_rewardProgressFrom + (_rewardProgressTo - _rewardProgressFrom) * t);
        if (t < 1f) return;
        // Keeps later frames from storing the step and scheduling Present again.
        _filling = false;
        // Stored once the player has seen the bar move, so a screen closed before it does not count the step.
        _screenBehaviour!.SetRewardProgressStep(_step + 1, _shouldShowReward);
        Tweens.DelayedCall(_delayAfterProgress, Present, unscaled: true).SetId(_noThanksTween);
    }

    private void Present()
    {
        if (!_shouldShowReward)
        {
            Finish();
            return;
        }
        var name = _screenBehaviour!.ShowReward();
        // The rule is asked again after the step was stored. The track chosen in Init counts as
        // well, so a helicopter offer keeps its own free switch and ad slot even if the rule now
        // answers no.
        bool h = IsHelicopter() || _screenBehaviour is HelicopterProgressBehaviour;
        _chest?.SetActive(false);
        _helicopterProgressParent?.SetActive(false);
        // Each kind has its own switch: FreeCustomization frees no helicopter, and
        // FreeHelicopterSkin frees no outfit.
        bool free = (RemoteConfigWrapper.FreeCustomization && !h) || (h && RemoteConfigWrapper.FreeHelicopterSkin);
        if (free)
        {
            _noThanksButton?.GameObject.SetActive(false);
            _getButton?.GameObject.SetActive(false);
            _getFreeButton?.GameObject.SetActive(true);
            _getFreeButton?.OnClick.AddListener(GetFreeReward);
        }
        else
        {
            _getButton?.GameObject.SetActive(true);
            _getFreeButton?.GameObject.SetActive(false);
            // Scheduled for the video offer alone; a free reward gets no decline.
            Tweens.DelayedCall(_noThanksDelayInSeconds, ShowNoThanksButton, unscaled: true).SetId(_noThanksTween);
        }
        _rewardGO?.SetActive(true);
        if (_rewardTitleText is not null) _rewardTitleText.Value = UiNeighbours.Text(_screenBehaviour.GetProgressTitleId());
        if (_rewardNameText is not null) _rewardNameText.Value = name.ToUpperInvariant();
        _rewardPicture?.Show(_screenBehaviour.Kind);
        if (_screenBehaviour.Preview() is { } adapter && _dummyHolder is not null)
        {
            _dummyHolder.Show(adapter);
            _dummyHolder.SetLive(true);
            // The flat picture shown above stays as the fallback and gives way only when the
            // preview has a texture.
            _rewardPicture?.GameObject.SetActive(_dummyHolder.Texture is null);
        }
        AudioManager.Play("OutfitUnlock");
        string slot = h ? "ad_rewarded_winscreen_get_helicopter" : "ad_rewarded_winscreen_get_clothes";
        UiNeighbours.SlotOnScreen(slot);
        if (_getButton is not null)
        {
            _getButton.Init(slot);
            _getButton.VideoWatched += OnGetButtonVideoWatched;
        }
        LevelProgressScreen.HideProgress();
    }

    public void OnGetButtonVideoWatched(bool success)
    {
        // A failed video changes nothing, so the button, its subscription and the decline stay for
        // another try.
        if (!success) return;
        AudioManager.Play("OutfitChanged");
        _screenBehaviour?.GiveReward();
        if (_getButton is not null)
        {
            _getButton.VideoWatched -= OnGetButtonVideoWatched;
            _getButton.GameObject.SetActive(false);
        }
        _equipped?.SetActive(true);
        // Stops a decline that is still waiting to appear. It has to come before the delayed
        // Finish below, which uses the same id and would be cancelled with it.
        Tweens.Kill(_noThanksTween);
        _noThanksButton?.GameObject.SetActive(false);
        // In the second before Finish the back key would otherwise skip a reward that has just
        // been given.
        if (_parentScreen is not null) _parentScreen.OnBackButtonPressed -= SkipReward;
        Tweens.DelayedCall(1f, Finish, unscaled: true).SetId(_noThanksTween);
    }

    public void GetFreeReward()
    {
        _getFreeButton?.OnClick.RemoveListener(GetFreeReward);
        _getFreeButton?.GameObject.SetActive(false);
        // Joins the path of a watched video, so giving the reward and closing the offer stay in
        // one place.
        OnGetButtonVideoWatched(true);
    }

    public void ShowNoThanksButton()
    {
        // Comes before the null test, so the back key can decline even in a layout without the
        // button.
        if (_parentScreen is not null) _parentScreen.OnBackButtonPressed += SkipReward;
        if (_noThanksButton is null) return;
        _noThanksButton.GameObject.SetActive(true);
        _noThanksButton.SetSmall();
        _noThanksButton.Text = UiNeighbours.Text("winscreen_newoutfit_no");
        _noThanksButton.Button?.OnClick.AddListener(SkipReward);
    }

    public bool NoThanksShown => _noThanksButton?.GameObject.ActiveSelf ?? false;

    public void SkipReward()
    {
        _screenBehaviour?.SkipReward();
        Finish();
    }

    /// <summary>
    /// Reached from Init, from Present, after a taken reward and from SkipReward, so it cannot
    /// assume which handlers were added; taking an absent handler off an event has no effect.
    /// </summary>
    private void Finish()
    {
        if (_parentScreen is not null) _parentScreen.OnBackButtonPressed -= SkipReward;
        _filling = false;
        _noThanksButton?.Button?.OnClick.RemoveAllListeners();
        Tweens.Kill(_noThanksTween);
        _rewardGO?.SetActive(false);
        if (_getButton is not null) _getButton.VideoWatched -= OnGetButtonVideoWatched;
        // Raised last, when the handlers and delayed calls are gone, so nothing of this offer can
        // fire once the listeners move on.
        RaiseFinished();
    }
}
