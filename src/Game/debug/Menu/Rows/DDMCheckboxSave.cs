/*
 * Builds a row with two independent toggles, one for the value and one for the save mark. Create
 * stores a callback for each and sets both starting states, and Start connects each toggle to its
 * own handler. The row stores nothing itself: keeping the value is left to the onSave callback.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>A switch row with a save mark: the mark keeps the override across launches.</summary>
public sealed class DDMCheckboxSave : Behaviour
{
    public Toggle? _toggle;
    public Toggle? _toggleSave;
    public Text? _label;
    public Action<bool>? _onChange;
    public Action<bool>? _onSave;

    /// <summary>
    /// Only the value is read through a function, once; initSave is already a plain value.
    /// </summary>
    public static DDMCheckboxSave Create(DDMContext context, string label, Func<bool> initFunc, Action<bool> onChange, bool initSave, Action<bool> onSave) =>
        Create(context, label, initFunc(), onChange, initSave, onSave);

    public static DDMCheckboxSave Create(DDMContext context, string label, bool initValue, Action<bool> onChange, bool initSave, Action<bool> onSave)
    {
        var row = context.Add<DDMCheckboxSave>(context.Config.CheckboxSavePrefab);
        if (row._label != null) row._label.Value = label;
        row._onChange = onChange;
        row._onSave = onSave;
        // Neither starting state may notify, or opening the page could look like a change or a
        // save request.
        row._toggle?.SetIsOnWithoutNotify(initValue);
        row._toggleSave?.SetIsOnWithoutNotify(initSave);
        return row;
    }

    protected override void Start()
    {
        _toggle?.OnValueChanged.AddListener(OnValueChanged);
        _toggleSave?.OnValueChanged.AddListener(OnSaveChanged);
    }

    public void OnValueChanged(bool value) => _onChange?.Invoke(value);

    /// <summary>
    /// Receives the mark's new state, not the switch's value, so a callback that saves the value
    /// must get it elsewhere.
    /// </summary>
    public void OnSaveChanged(bool isSave) => _onSave?.Invoke(isSave);
}
