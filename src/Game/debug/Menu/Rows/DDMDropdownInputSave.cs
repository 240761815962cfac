/*
 * Builds a dropdown row whose options can be narrowed by typing, with a save mark beside it.
 * Create fills the first list and stores three callbacks, and Start connects the field, the
 * dropdown and the toggle. Typed text goes to the string overload of OnValueChanged, which
 * replaces the options, while a chosen option goes to the int overload, which reports its index.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>A dropdown row with a filter field and a save mark: each change of the filter refills the options.</summary>
public sealed class DDMDropdownInputSave : Behaviour
{
    public Dropdown? _dropdown;
    public InputField? _input;
    public Text? _label;
    public Toggle? _toggle;
    public Func<string, List<string>>? _onInputChange;
    public Action<int>? _onChange;
    public Action<bool>? _onSave;

    public static DDMDropdownInputSave Create(DDMContext context, string label, Func<List<string>> optionsFunc, Func<int> initFunc,
        Func<string, List<string>> onUpdate, Action<int> onChange, bool initSave, Action<bool> onSave)
    {
        var row = context.Add<DDMDropdownInputSave>(context.Config.DropdownSaveInputPrefab);
        if (row._label != null) row._label.Value = label;
        row._onInputChange = onUpdate;
        row._onChange = onChange;
        row._onSave = onSave;
        DDMRows.Fill(row._dropdown, optionsFunc, initFunc);
        row._toggle?.SetIsOnWithoutNotify(initSave);
        return row;
    }

    protected override void Start()
    {
        // The listener's parameter type picks the overload: string for the field here, int for the
        // dropdown below.
        _input?.OnValueChanged.AddListener(OnValueChanged);
        _dropdown?.OnValueChanged.AddListener(OnValueChanged);
        _toggle?.OnValueChanged.AddListener(OnSaveChanged);
    }

    /// <summary>The filter text changed: the options become what the action returns for it.</summary>
    public void OnValueChanged(string newText)
    {
        if (_dropdown == null || _onInputChange == null) return;
        // Asked before the list is cleared, so the old options remain if the callback throws.
        var options = _onInputChange(newText);
        _dropdown.ClearOptions();
        _dropdown.AddOptions(options);
    }

    /// <summary>
    /// The index counts within the options now shown, so after filtering the same number can mean
    /// another entry; the caller must look it up in the list it last returned.
    /// </summary>
    public void OnValueChanged(int selectedValue) => _onChange?.Invoke(selectedValue);

    public void OnSaveChanged(bool isSave) => _onSave?.Invoke(isSave);
}
