/*
 * Builds a text field row and passes its edits to a callback: Create sets the starting text and
 * content type, and Start connects the field to OnValueChanged.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>A text field row; every change of the text (each keystroke) calls its action with the whole text.</summary>
public sealed class DDMInput : Behaviour
{
    public InputField? _input;
    public Text? _label;
    public Action<string>? _onChange;

    /// <summary>
    /// Calls initFunc once and uses the result as the starting text.
    /// </summary>
    public static DDMInput Create(DDMContext context, string label, InputContentType contentType, Func<string> initFunc, Action<string> onChange) =>
        Create(context, label, contentType, initFunc(), onChange);

    public static DDMInput Create(DDMContext context, string label, InputContentType contentType, string initText, Action<string> onChange)
    {
        var row = context.Add<DDMInput>(context.Config.InputPrefab);
        if (row._label != null) row._label.Value = label;
        row._onChange = onChange;
        if (row._input != null)
        {
            // Set without notifying, so the starting text does not reach onChange as an edit.
            row._input.SetValueWithoutNotify(initText);
            row._input.ContentType = contentType;
        }
        return row;
    }

    protected override void Start() => _input?.OnValueChanged.AddListener(OnValueChanged);

    /// <summary>
    /// The text may be half typed, so a callback that parses it must cope with incomplete input
    /// such as an empty field or a lone minus sign.
    /// </summary>
    public void OnValueChanged(string newText) => _onChange?.Invoke(newText);
}
