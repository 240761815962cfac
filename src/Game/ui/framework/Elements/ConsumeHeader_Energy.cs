/*
 * Mirrors the agent's visual energy count on a label, reading it again on enable and on each label
 * event while enabled. Leaving runs over two animation events: once EnergyGoOutAfterChanged has
 * armed it, event 1 starts a delay that sets the out trigger, and event 0 ends the listening and
 * raises OutAnimationFinished. The armed flag and the subscription are separate, so the header can
 * be armed again while still subscribed.
 */
using System.Globalization;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.UI.Elements;

/// <summary>
/// The live-event energy counter of the level bar: it pulses when the visual count changes, marks the
/// limit, and can be sent in and, after its next change, out again.
/// </summary>
public sealed class ConsumeHeader_Energy : Behaviour
{
    private static readonly int _changed = UiAnimator.StringToHash(EnergyHeaderAnimations.Changed);
    private static readonly int _in = UiAnimator.StringToHash(EnergyHeaderAnimations.In);
    private static readonly int _out = UiAnimator.StringToHash(EnergyHeaderAnimations.Out);

    public UiAnimator? _energyAnimator;
    public Text? _energyCounter;
    public GameObject? _maxEnergyTextObject;
    /// <summary>
    /// Starts at -1, so the first refresh with a count of 0 or more passes as a change and fills
    /// the label.
    /// </summary>
    private int _lastEnergyCount = -1;
    private bool _energyGoOutAfterChanged;
    private UiAnimator? _events;

    /// <summary>Raised when the leaving animation has ended.</summary>
    public event Action? OutAnimationFinished;

    protected override void OnEnable()
    {
        Refresh();
        GlobalEventDispatcher.Instance.AddListener<ShouldUpdateEnergyLabelEvent>(OnLabel);
    }

    protected override void OnDisable() => GlobalEventDispatcher.Instance.RemoveListener<ShouldUpdateEnergyLabelEvent>(OnLabel);

    private void OnLabel(ShouldUpdateEnergyLabelEvent e) => Refresh();

    private void Refresh()
    {
        int visual = EnergyAgent.VisualEnergyCount;
        if (_lastEnergyCount == visual) return;
        if (GameObject.ActiveInHierarchy) _energyAnimator?.SetTrigger(_changed);
        _lastEnergyCount = visual;
        if (_energyCounter is not null) _energyCounter.Value = visual.ToString(CultureInfo.InvariantCulture);
        // Compared only after the early return above, so a changed EnergyLimit shows with the next
        // change of count.
        _maxEnergyTextObject?.SetActive(visual >= RemoteConfigWrapper.EnergyLimit);
    }

    public void EnergyGoIn() => _energyAnimator?.SetTrigger(_in);

    public void EnergyGoOutAfterChanged()
    {
        _energyGoOutAfterChanged = true;
        // A repeated call only arms the flag and adds no second handler; _events remembers which
        // animator to unsubscribe from.
        if (_events is not null || _energyAnimator is null) return;
        _events = _energyAnimator;
        _events.EventFired += OnAnimationEvent;
    }

    private void OnAnimationEvent(AnimationEvent e)
    {
        int id = e.IntParameter;
        if (id == 1 && _energyGoOutAfterChanged)
        {
            // Cleared at once, so another event 1 during the one-second wait does not queue a
            // second exit.
            _energyGoOutAfterChanged = false;
            Tweens.DelayedCall(1f, () => _energyAnimator?.SetTrigger(_out), unscaled: true).SetTarget(this);
        }
        else if (id == 0)
        {
            // Unsubscribes before raising, so a handler that calls EnergyGoOutAfterChanged gets a
            // fresh subscription.
            StopListening();
            OutAnimationFinished?.Invoke();
        }
    }

    private void StopListening()
    {
        if (_events is null) return;
        _events.EventFired -= OnAnimationEvent;
        _events = null;
    }

    protected override void OnDestroy() => StopListening();
}
