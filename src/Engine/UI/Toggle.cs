using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// An on/off switch: a tap flips <see cref="IsOn"/> and raises <see cref="OnValueChanged"/>; the
/// <see cref="Graphic"/> (the check mark) shows only while on. In a <see cref="ToggleGroup"/> at most
/// one is on, and without <see cref="ToggleGroup.AllowSwitchOff"/> a tap never turns the last one off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private ToggleGroup? _group;

    public UiEvent<bool> OnValueChanged { get; private set; } = new();
    /// <summary>Shown while on; its object is switched on and off with the state.</summary>
    public Graphic? Graphic { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value) return;
            _group?.Unregister(this);
            _group = value;
            if (value is not null && IsActiveAndEnabled) value.Register(this);
        }
    }

    /// <summary>Changes the state without raising <see cref="OnValueChanged"/> (loading saved settings).</summary>
    public void SetIsOnWithoutNotify(bool on) => Set(on, false);

    public void OnPointerClick(PointerEventData eventData) => Flip();

    /// <summary>A tap from code, with the same rules as a real one.</summary>
    public void Flip()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        if (_isOn && _group is { AllowSwitchOff: false }) return;
        IsOn = !_isOn;
    }

    internal void Set(bool on, bool notify)
    {
        if (_isOn == on)
        {
            ShowGraphic();
            return;
        }
        _isOn = on;
        if (on && _group is not null && IsActiveAndEnabled) _group.NotifyOn(this, notify);
        ShowGraphic();
        if (notify) OnValueChanged.Invoke(on);
    }

    private void ShowGraphic()
    {
        if (Graphic is { } g && g.GameObject.ActiveSelf != _isOn) g.GameObject.SetActive(_isOn);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        _group?.Register(this);
        ShowGraphic();
    }

    protected internal override void OnDisable()
    {
        _group?.Unregister(this);
        base.OnDisable();
    }

    protected internal override void OnCloned(Component original) => OnValueChanged = new UiEvent<bool>();
}
