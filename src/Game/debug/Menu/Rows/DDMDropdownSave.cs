/*
 * Builds a dropdown row with a save mark: Create fills the list and sets the mark, and Start
 * connects both controls to their own callbacks.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>A dropdown row with a save mark.</summary>
public sealed class DDMDropdownSave : Behaviour
{
    public Dropdown? _dropdown;
    public Text? _label;
    public Toggle? _toggle;
    public Action<int>? _onChange;
    public Action<bool>? _onSave;

    public static DDMDropdownSave Create(DDMContext context, string label, Func<List<string>> optionsFunc, Func<int> initFunc, Action<int> onChange, bool initSave, Action<bool> onSave)
    {
        var row = context.Add<DDMDropdownSave>(context.Config.DropdownSavePrefab);
        if (row._label != null) row._label.Value = label;
        row._onChange = onChange;
        row._onSave = onSave;
        // Fills the list and selects the starting index without reaching onChange.
        DDMRows.Fill(row._dropdown, optionsFunc, initFunc);
        // Silent as well, so a mark that starts out set does not call onSave.
        row._toggle?.SetIsOnWithoutNotify(initSave);
        return row;
    }

    protected override void Start()
    {
        _dropdown?.OnValueChanged.AddListener(OnValueChanged);
        _toggle?.OnValueChanged.AddListener(OnSaveChanged);
    }

    public void OnValueChanged(int selectedValue) => _onChange?.Invoke(selectedValue);

    /// <summary>
    /// Carries only the mark's state; the selected index is reported separately through
    /// OnValueChanged.
    /// </summary>
    public void OnSaveChanged(bool isSave) => _onSave?.Invoke(isSave);
}
