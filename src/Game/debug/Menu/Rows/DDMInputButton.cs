/*
 * Builds a text field row with a button that submits it: Create sets both labels, the starting
 * text and the callback, and Start connects the button to OnClick.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>A text field with a button: only the press calls the action, with the text at that moment.</summary>
public sealed class DDMInputButton : Behaviour
{
    public InputField? _input;
    public Button? _button;
    public Text? _label;
    public Text? _buttonLabel;
    public Action<string>? _onClick;

    public static DDMInputButton Create(DDMContext context, string label, string buttonLabel, InputContentType contentType, Func<string> initFunc, Action<string> onClick) =>
        Create(context, label, buttonLabel, contentType, initFunc(), onClick);

    /// <summary>
    /// The starting text is what the callback receives if the button is pressed before any edit.
    /// </summary>
    public static DDMInputButton Create(DDMContext context, string label, string buttonLabel, InputContentType contentType, string initText, Action<string> onClick)
    {
        var row = context.Add<DDMInputButton>(context.Config.InputButtonPrefab);
        if (row._label != null) row._label.Value = label;
        if (row._buttonLabel != null) row._buttonLabel.Value = buttonLabel;
        row._onClick = onClick;
        if (row._input != null)
        {
            row._input.SetValueWithoutNotify(initText);
            row._input.ContentType = contentType;
        }
        return row;
    }

    /// <summary>
    /// Only the button gets a listener, so typing alone calls nothing.
    /// </summary>
    protected override void Start() => _button?.OnClick.AddListener(OnClick);

    /// <summary>
    /// Reads the field at the press; a missing field gives an empty string, so the callback still
    /// runs and must accept one.
    /// </summary>
    public void OnClick() => _onClick?.Invoke(_input?.Value ?? "");
}
