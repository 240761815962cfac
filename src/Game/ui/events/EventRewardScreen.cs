/*
 * Shows what a cleared wave earned and grants it in the same step. Show wires the continue button
 * and the back key to Close; Init must then be called with the wave number, since it writes the
 * texts, calls EventWaveReward.Grant and keeps the result in Granted. Closing runs through
 * BaseScreen, which raises onClose for whoever opened the screen.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Meta.Events;

namespace Chunkshot.Game.UI.Events;

/// <summary>The reward of a cleared wave: granted once as the screen is set up, shown with its amounts; continue closes it.</summary>
public sealed class EventRewardScreen : BaseScreen
{
    public Text? _waveText, _descriptionText, _skinText, _moneyText, _gearsText;
    public Button? _continueButton;
    /// <summary>
    /// The template puts whole reward rows in the three icon fields, so switching one off hides its
    /// label as well.
    /// </summary>
    public GameObject? _eventCompletedRibbon, _skinIcon, _moneyIcon, _gearsIcon;

    public override UIScreens GetScreenType() => UIScreens.EventReward;

    /// <summary>What <see cref="Init"/> granted.</summary>
    public EventWaveReward.Reward? Granted { get; private set; }

    public override void Show()
    {
        base.Show();
        _continueButton?.OnClick.AddListener(Close);
        CloseOnBack = true;
    }

    public void Init(int waveNumber, bool isLast)
    {
        if (_waveText != null) _waveText.Value = UiNeighbours.Text("wave_number_title", waveNumber);
        if (_descriptionText != null) _descriptionText.Value = UiNeighbours.Text(isLast ? "wait_next_event" : "event_continue_play");
        _eventCompletedRibbon?.SetActive(isLast);
        // A repeated Init refreshes the wave texts above but stops here, so the wave is not
        // granted twice.
        if (Granted != null) return;
        var reward = EventWaveReward.Grant(waveNumber);
        Granted = reward;
        bool skin = reward.Skin != EventRewardChoice.Money;
        _skinIcon?.SetActive(skin);
        if (_skinText != null) _skinText.Value = skin ? "NEW OUTFIT" : "";
        // Money 50 with gears 0 shows "+50" and hides the gears row.
        _moneyIcon?.SetActive(reward.Money > 0);
        if (_moneyText != null) _moneyText.Value = reward.Money > 0 ? "+" + reward.Money : "";
        _gearsIcon?.SetActive(reward.Gears > 0);
        if (_gearsText != null) _gearsText.Value = reward.Gears > 0 ? "+" + reward.Gears : "";
    }
}
