/*
 * Runs the boss event's popup in two modes, chosen by the state given to Init. Progress mode shows
 * how far the player is and can be closed at once. The other mode records the offer, shows the
 * fight button and may hold back closing for a configured time. Init sets the delay and Update
 * counts it down, and the close cross and CloseOnBack switch together in both places.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Config.Records;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Core.PlayerData;
using Chunkshot.Game.Gameplay.Level;
using Chunkshot.Game.Level;
using Chunkshot.Game.Level.BossEvent;

namespace Chunkshot.Game.UI.Events;

/// <summary>
/// The boss event's popup: its progress toward the fight (wins still needed, the rules), or, once ready, the way into
/// the fight (the offer counts as shown; the close cross comes after a delay).
/// </summary>
public sealed class BossEventPopup : PopupScreen, IBossEventPopup
{
    public Button? _buttonClose, _continueButton;
    public Text? _continueButtonText, _headerText, _progressLabel, _descriptionLabel;
    public Image? _progressMask;

    /// <summary>
    /// Seconds until closing is allowed; zero or less means no countdown is running.
    /// </summary>
    private float _closeDelay;

    public BossEventPopupState State { get; private set; }

    public override UIScreens GetScreenType() => UIScreens.BossEventPopup;

    protected override void OnEnable() => _buttonClose?.OnClick.AddListener(Close);

    protected override void OnDisable() => _buttonClose?.OnClick.RemoveAllListeners();

    /// <summary>
    /// Must be called after the popup is shown, since it supplies the texts, the mode and the
    /// delay. Without a boss wrapper, progress mode falls back to an empty bar and 0 wins left.
    /// </summary>
    public void Init(BossEventPopupState state)
    {
        State = state;
        GlobalSettings.EventPopupShown = true;
        var boss = LevelServices.IsActive ? LevelServices.BossEventConfigWrapper : null;
        if (_headerText != null) _headerText.Value = UiNeighbours.Text("kaiju_event_window_title");
        // Clears the handler of an earlier Init, so that a repeated call does not enter the fight
        // twice on one tap.
        _continueButton?.OnClick.RemoveAllListeners();
        if (state == BossEventPopupState.Progress)
        {
            _continueButton?.GameObject.SetActive(false);
            if (_progressMask != null) _progressMask.FillAmount = boss?.GetProgressPercent() ?? 0f;
            if (_progressLabel != null) _progressLabel.Value = UiNeighbours.Text("kaiju_event_window_left", boss?.GetReadyLevelsLeft() ?? 0);
            if (_descriptionLabel != null) _descriptionLabel.Value = UiNeighbours.Text("kaiju_event_window_rules", Data.Configs.BossEventConfig?.GetReadyProgress() ?? 0);
            _closeDelay = 0f;
        }
        else
        {
            boss?.ShowOffer();
            _continueButton?.GameObject.SetActive(true);
            if (_continueButtonText != null) _continueButtonText.Value = UiNeighbours.Text("kaiju_event_window_fight_btn");
            _continueButton?.OnClick.AddListener(() =>
            {
                // Dropped on the first tap, so a second tap while the level loads does not call
                // Enter again.
                _continueButton.OnClick.RemoveAllListeners();
                boss?.Enter();
                LevelSceneLoader.LoadLevel(Var.CurrentLevel, LevelSceneLoader.FadeTime, null);
            });
            if (_progressMask != null) _progressMask.FillAmount = 1f;
            if (_progressLabel != null) _progressLabel.Value = UiNeighbours.Text("kaiju_event_window_ready");
            if (_descriptionLabel != null) _descriptionLabel.Value = UiNeighbours.Text("kaiju_event_window_tobattle");
            _closeDelay = RemoteConfigWrapper.BossSecondsBeforeCloseButton;
        }
        // A configured delay of zero or less shows the cross immediately.
        _buttonClose?.GameObject.SetActive(_closeDelay <= 0f);
        CloseOnBack = _closeDelay <= 0f;
    }

    protected override void Update()
    {
        base.Update();
        // The first test skips the countdown when there is none or it has run out, so the lines
        // below run once per delay. With a delay of 3 and frames of 0.5 seconds, the sixth frame
        // opens the close. Unscaled time keeps it counting when the game's time scale is 0.
        if (_closeDelay <= 0f || (_closeDelay -= Time.UnscaledDeltaTime) > 0f) return;
        _buttonClose?.GameObject.SetActive(true);
        CloseOnBack = true;
    }
}
