using System.Globalization;
using Chunkshot.Engine.Animation;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Tweening;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Config;
using Chunkshot.Game.Core.Events;
using Chunkshot.Game.Core.SceneHelpers;
using Chunkshot.Game.Meta.Economy;

namespace Chunkshot.Game.UI.Elements;

/// <summary>
/// The live-event energy counter of the level bar: it pulses when the visual count changes, marks the
/// limit, and can be sent in and, after its next change, out again.
/// </summary>
public sealed class ConsumeHeader_Energy : Behaviour
{
    private static readonly int _changed = Animator.StringToHash(EnergyHeaderAnimations.Changed);
    private static readonly int _in = Animator.StringToHash(EnergyHeaderAnimations.In);
    private static readonly int _out = Animator.StringToHash(EnergyHeaderAnimations.Out);

    public Animator? _energyAnimator;
    public Text? _energyCounter;
    public GameObject? _maxEnergyTextObject;
    private int _lastEnergyCount = -1;
    private bool _energyGoOutAfterChanged;
    private AnimationEventHandler? _events;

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
        _maxEnergyTextObject?.SetActive(visual >= RemoteConfigWrapper.EnergyLimit);
    }

    public void EnergyGoIn() => _energyAnimator?.SetTrigger(_in);

    public void EnergyGoOutAfterChanged()
    {
        _energyGoOutAfterChanged = true;
        if (_events is not null || _energyAnimator?.GetComponent<AnimationEventHandler>() is not { } events) return;
        _events = events;
        _events.AnimationEvent += OnAnimationEvent;
    }

    private void OnAnimationEvent(int id)
    {
        if (id == 1 && _energyGoOutAfterChanged)
        {
            _energyGoOutAfterChanged = false;
            Tweens.DelayedCall(1f, () => _energyAnimator?.SetTrigger(_out), unscaled: true).SetTarget(this);
        }
        else if (id == 0)
        {
            StopListening();
            OutAnimationFinished?.Invoke();
        }
    }

    private void StopListening()
    {
        if (_events is null) return;
        _events.AnimationEvent -= OnAnimationEvent;
        _events = null;
    }

    protected override void OnDestroy() => StopListening();
}
