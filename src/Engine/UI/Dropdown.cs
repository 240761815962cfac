using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>
/// A pick-one list for the debug menu: shows the chosen option in <see cref="CaptionText"/>; a tap
/// opens the options in a list over everything (scrolling when long), a tap on one picks it, a tap
/// anywhere else closes the list.
/// </summary>
public sealed partial class Dropdown : Selectable, IPointerClickHandler
{
    private readonly List<string> _options = new();
    private int _value;

    public Text? CaptionText { get; set; }
    public IReadOnlyList<string> Options => _options;
    /// <summary>Height of one option in the open list, canvas units.</summary>
    public float ItemHeight { get; set; } = 96f;
    /// <summary>The open list grows up to this height and scrolls beyond it.</summary>
    public float MaxListHeight { get; set; } = 600f;
    public UiEvent<int> OnValueChanged { get; private set; } = new();

    public int Value
    {
        get => _value;
        set => SetValue(value, true);
    }

    public void SetValueWithoutNotify(int value) => SetValue(value, false);

    public void AddOptions(IEnumerable<string> options)
    {
        _options.AddRange(options);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        _options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (CaptionText is { } caption) caption.Value = _options.Count > 0 ? _options[Math.Clamp(_value, 0, _options.Count - 1)] : "";
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    private void SetValue(int value, bool notify)
    {
        value = _options.Count == 0 ? 0 : Math.Clamp(value, 0, _options.Count - 1);
        var changed = value != _value;
        _value = value;
        RefreshShownValue();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    protected internal override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    protected internal override void OnCloned(Component original)
    {
        OnValueChanged = new UiEvent<int>();
        _list = null;
    }
}
