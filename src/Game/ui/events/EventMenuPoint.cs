/*
 * Switches one progress dot between its stacked looks and plays a short scale pop on it. The
 * Set...State methods go through Set, which leaves one plain look visible or, for a reward, none
 * until SetRewardState picks gears or money. GoIn just starts a timer, and Update turns the
 * remaining time into a scale.
 */
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Events;

/// <summary>One dot of the wave progress: a level to play (grey), the current one (yellow), won (green), or the wave's reward.</summary>
public sealed class EventMenuPoint : Behaviour
{
    public enum State
    {
        Gray,
        Yellow,
        Green,
        Reward,
    }

    public GameObject? _grayState, _yellowState, _greenState, _gearsState, _moneyState;
    public Text? _gearsText, _moneyText;
    /// <summary>
    /// Seconds left of the pop; zero means idle, and Update then leaves the scale alone.
    /// </summary>
    private float _pop;

    public State Current { get; private set; }

    public void SetGrayState() => Set(State.Gray);

    public void SetYellowState() => Set(State.Yellow);

    public void SetGreenState() => Set(State.Green);

    public void SetRewardState(int amount, bool money)
    {
        // Has to come first, because Set hides both reward looks and would undo the choice made
        // below.
        Set(State.Reward);
        _gearsState?.SetActive(!money);
        _moneyState?.SetActive(money);
        var text = money ? _moneyText : _gearsText;
        if (text != null) text.Value = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The "Complete" pop: the dot swells and settles.</summary>
    public void GoIn() => _pop = 0.35f;

    private void Set(State state)
    {
        Current = state;
        _grayState?.SetActive(state == State.Gray);
        _yellowState?.SetActive(state == State.Yellow);
        _greenState?.SetActive(state == State.Green);
        _gearsState?.SetActive(false);
        _moneyState?.SetActive(false);
    }

    protected override void Update()
    {
        if (_pop <= 0f) return;
        _pop = MathF.Max(0f, _pop - Time.UnscaledDeltaTime);
        // Half a sine wave over the remaining time: 0.35 s left gives scale 1, 0.175 s gives the
        // peak of 1.35, and 0 gives 1 again, so the dot ends at its normal size. The divisor must
        // equal the duration set in GoIn.
        float s = 1f + MathF.Sin(_pop / 0.35f * MathF.PI) * 0.35f;
        Transform.LocalScale = new System.Numerics.Vector3(s, s, 1f);
    }
}
