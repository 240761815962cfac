/*
 * Builds a switch row from the checkbox prefab and passes toggle changes to a callback: Create
 * fills in the row, and Start connects the toggle to OnValueChanged.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>A switch row; each change of the toggle calls its action with the new value.</summary>
public sealed class DDMCheckbox : Behaviour
{
    public Toggle? _toggle;
    public Text? _label;
    public Action<bool>? _onChange;

    /// <summary>
    /// Calls initFunc once, here; the row does not follow later changes of the source value.
    /// </summary>
    public static DDMCheckbox Create(DDMContext context, string label, Func<bool> initFunc, Action<bool> onChange) =>
        Create(context, label, initFunc(), onChange);

    public static DDMCheckbox Create(DDMContext context, string label, bool initValue, Action<bool> onChange)
    {
        var row = context.Add<DDMCheckbox>(context.Config.CheckboxPrefab);
        if (row._label != null) row._label.Value = label;
        row._onChange = onChange;
        // Set without notifying, so showing the starting value does not reach onChange as if the
        // user had flipped the switch.
        row._toggle?.SetIsOnWithoutNotify(initValue);
        return row;
    }

    protected override void Start() => _toggle?.OnValueChanged.AddListener(OnValueChanged);

    public void OnValueChanged(bool value) => _onChange?.Invoke(value);
}
