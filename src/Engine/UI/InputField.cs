using Chunkshot.Engine.Backend;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Scene;
using InputFacade = Chunkshot.Engine.Input.Input;

namespace Chunkshot.Engine.UI;

/// <summary>
/// A one-line text box for the debug menu: a tap focuses it, typed characters are added (filtered by
/// <see cref="ContentType"/>, up to <see cref="CharacterLimit"/>), Backspace removes the last one,
/// Enter or Escape or a press anywhere else ends the edit. <see cref="TextComponent"/> shows the value
/// with a blinking caret while focused; <see cref="Placeholder"/> shows while the value is empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private string _value = "";
    private int _pressedFrame = -1;

    public Text? TextComponent { get; set; }
    public Graphic? Placeholder { get; set; }
    public InputContentType ContentType { get; set; }
    /// <summary>0 means no limit.</summary>
    public int CharacterLimit { get; set; }
    public bool IsFocused { get; private set; }
    public UiEvent<string> OnValueChanged { get; private set; } = new();
    /// <summary>Raised with the value when an edit ends.</summary>
    public UiEvent<string> OnEndEdit { get; private set; } = new();

    public string Value
    {
        get => _value;
        set => SetValue(value ?? "", true);
    }

    public void SetValueWithoutNotify(string value) => SetValue(value ?? "", false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        _pressedFrame = Time.FrameCount;
    }

    public void OnPointerClick(PointerEventData eventData) => Focus();

    public void Focus()
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        IsFocused = true;
        Show();
    }

    /// <summary>Ends the edit (raising <see cref="OnEndEdit"/> when it was focused).</summary>
    public void Blur()
    {
        if (!IsFocused) return;
        IsFocused = false;
        Show();
        OnEndEdit.Invoke(_value);
    }

    protected internal override void Update()
    {
        base.Update();
        if (!IsFocused) return;
        if (!IsInteractable() || PressedElsewhere() || InputFacade.GetKeyDown(Key.Enter) || InputFacade.GetKeyDown(Key.Escape))
        {
            Blur();
            return;
        }
        var text = _value;
        if (InputFacade.GetKeyDown(Key.Backspace) && text.Length > 0) text = text[..^1];
        foreach (var c in InputFacade.InputString) text = Accepts(text, c) ? text + c : text;
        if (text != _value) SetValue(text, true);
        else Show();
    }

    protected internal override void OnDisable()
    {
        Blur();
        base.OnDisable();
    }

    private bool PressedElsewhere()
    {
        if (_pressedFrame == Time.FrameCount) return false;
        foreach (var t in InputFacade.Touches)
            if (t.Phase == Input.TouchPhase.Began) return true;
        return false;
    }

    private bool Accepts(string text, char c)
    {
        if (char.IsControl(c) || CharacterLimit > 0 && text.Length >= CharacterLimit) return false;
        return ContentType switch
        {
            InputContentType.IntegerNumber => char.IsAsciiDigit(c) || c == '-' && text.Length == 0,
            InputContentType.DecimalNumber => char.IsAsciiDigit(c) || c == '-' && text.Length == 0 || c == '.' && !text.Contains('.'),
            _ => true,
        };
    }

    private void SetValue(string value, bool notify)
    {
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        var changed = value != _value;
        _value = value;
        Show();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    private void Show()
    {
        if (TextComponent is { } text)
        {
            // Half a second on, half off, on real time.
            var caret = IsFocused && (int)(Time.UnscaledTime * 2f) % 2 == 0 ? "|" : "";
            var shown = _value + caret;
            if (text.Value != shown) text.Value = shown;
            text.RichText = false;
        }
        if (Placeholder is { } p && p.GameObject.ActiveSelf != (_value.Length == 0)) p.GameObject.SetActive(_value.Length == 0);
    }

    protected internal override void OnCloned(Component original)
    {
        OnValueChanged = new UiEvent<string>();
        OnEndEdit = new UiEvent<string>();
    }
}
