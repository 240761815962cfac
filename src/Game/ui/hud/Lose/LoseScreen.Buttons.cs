/*
 * Brings in the lose screen's buttons once the header has settled. ShowButtons runs from
 * HeaderInFinished, or directly when there is no header, and after a delay ShowLayout picks a
 * layout, activates it and attaches the restart handlers. In the skip layout a second delay brings
 * the skip button after restart. The pending delay is kept in _currentTween so that Close and
 * OnDestroy can kill it, and the handlers share _resultSent through TakeResult.
 */
using System.Globalization;
using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Tweening;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Meta.Economy;
using Chunkshot.Game.Meta.Events;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.UI.Screens;

public sealed partial class LoseScreen
{
    public const string SkipPlacement = "ad_rewarded_skiplevel";
    public const string FailedInterstitial = "ad_interstitial_level_failed";

    /// <summary>
    /// Keeps a repeated ShowButtons call from adding the listeners and scheduling the layout again.
    /// </summary>
    private bool _buttonsShown;
    /// <summary>
    /// Set by TakeResult on the first accepted choice; later taps are then ignored.
    /// </summary>
    private bool _resultSent;

    /// <summary>Which layout the buttons take: the skip video after enough losses in a row, the boss-event restart, or the plain restart.</summary>
    public enum ButtonLayout { WithSkip, BossRestart, Plain }

    /// <summary>
    /// The comparison is strict: with a threshold of 2, the third loss in a row is the first to
    /// offer the skip. Level 1, event levels and a running boss event rule it out. A boss level
    /// outside the boss event can therefore still get WithSkip, and falls to Plain below the
    /// threshold.
    /// </summary>
    public ButtonLayout ChooseLayout() =>
        Var.GetGameoversInARowCount() > RemoteConfigWrapper.GamoversBeforeSkipButton && Var.CurrentLevel != 1
            && _gameOverInfo.LevelType != GameOverLevelType.Event && !BossEventConfigWrapper.IsEventActive
            ? ButtonLayout.WithSkip
            : _gameOverInfo.LevelType == GameOverLevelType.Boss && BossEventConfigWrapper.IsEventActive ? ButtonLayout.BossRestart : ButtonLayout.Plain;

    private void ShowButtons()
    {
        if (_buttonsShown) return;
        _buttonsShown = true;
        bool isEvent = _gameOverInfo.LevelType == GameOverLevelType.Event;
        _toTheCityButton?.GameObject.SetActive(isEvent);
        if (isEvent) _toTheCityButton?.OnClick.AddListener(OnToTheCityButton);
        _reviveButton?.GameObject.SetActive(false);
        if (_gameOverInfo.LevelType == GameOverLevelType.Boss) _bossReturnButton?.OnClick.AddListener(OnBossReturnButton);
        // Unscaled time lets the delay run out even when the game's time scale is 0.
        _currentTween = Tweens.DelayedCall(_delayBetweenElements, ShowLayout, unscaled: true).SetTarget(this);
    }

    private void ShowLayout()
    {
        var layout = ChooseLayout();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Game Over Level Type = {0} | IsEventActive = {1}", _gameOverInfo.LevelType, BossEventConfigWrapper.IsEventActive));
        bool isEvent = _gameOverInfo.LevelType == GameOverLevelType.Event;
        switch (layout)
        {
            case ButtonLayout.WithSkip:
                _stateWithSkip?.SetActive(true);
                _stateWithoutSkip?.SetActive(false);
                if (_skipButton is not null)
                {
                    _skipButton.Init(SkipPlacement);
                    _skipButton.VideoWatched += OnSkipButtonVideoWatched;
                    // Hidden until ShowSkipButton. With the default delay of 0.3, restart appears
                    // 0.3 s after the header settles and the skip button at 0.6 s.
                    _skipButton.GameObject.SetActive(false);
                }
                // The order of _restartButtons matters: index 0 is animated in the skip layout and
                // index 1 in the plain one. A shorter array just skips the animation.
                PopIn(_restartButtons.Length > 0 ? _restartButtons[0] : null);
                _currentTween = Tweens.DelayedCall(_delayBetweenElements, ShowSkipButton, unscaled: true).SetTarget(this);
                // Has to be added before the loop at the end, which reports the listed slots as on
                // screen.
                _adsSlots.Add(SkipPlacement);
                break;
            case ButtonLayout.BossRestart:
                _stateBossRestart?.SetActive(true);
                break;
            default:
                _stateWithoutSkip?.SetActive(true);
                _energyIcon?.SetActive(isEvent);
                if (_energyCountText is not null) _energyCountText.Value = RemoteConfigWrapper.EventLevelEnergyCost.ToString(CultureInfo.InvariantCulture);
                _roundArrowIcon?.SetActive(!isEvent);
                PopIn(_restartButtons.Length > 1 ? _restartButtons[1] : null);
                break;
        }
        // Handlers go on the whole array, whichever layout is active. An event level gets the
        // handler that checks and pays energy, other levels the one that restarts without a cost.
        foreach (var b in _restartButtons)
            b.OnClick.AddListener(isEvent ? OnEventRestartButtonClicked : OnRestartButtonClicked);
        foreach (var slot in _adsSlots) UiNeighbours.SlotOnScreen(slot);
    }

    private void ShowSkipButton()
    {
        if (_skipButton is null) return;
        _skipButton.GameObject.SetActive(true);
        PopIn(_skipButton._animator);
    }

    private static void PopIn(Chunkshot.Engine.UI.Button? button) =>
        PopIn(button?.GetComponentInChildren<Chunkshot.Engine.UI.Animation.UiAnimator>());

    private static void PopIn(Chunkshot.Engine.UI.Animation.UiAnimator? animator)
    {
        // Clears a Normal trigger that may still be pending, so it cannot compete with the
        // entrance.
        animator?.ResetTrigger(Chunkshot.Engine.UI.Animation.UiControllers.Normal);
        animator?.SetTrigger(Chunkshot.Engine.UI.Animation.UiControllers.OnIn);
    }
}
