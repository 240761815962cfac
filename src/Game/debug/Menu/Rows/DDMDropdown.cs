/*
 * Builds a dropdown row and reports the chosen index to a callback: Create fills the list through
 * DDMRows.Fill, and Start connects the dropdown to OnValueChanged.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>A dropdown row; choosing another option calls its action with the option's index.</summary>
public sealed class DDMDropdown : Behaviour
{
    public Dropdown? _dropdown;
    public Text? _label;
    public Action<int>? _onChange;

    public static DDMDropdown Create(DDMContext context, string label, Func<List<string>> optionsFunc, Func<int> initFunc, Action<int> onChange)
    {
        var row = context.Add<DDMDropdown>(context.Config.DropdownPrefab);
        if (row._label != null) row._label.Value = label;
        row._onChange = onChange;
        // Calls both functions once, options before index, so initFunc may rely on work done by
        // optionsFunc.
        DDMRows.Fill(row._dropdown, optionsFunc, initFunc);
        return row;
    }

    protected override void Start() => _dropdown?.OnValueChanged.AddListener(OnValueChanged);

    /// <summary>
    /// The value is a position in the option list, so callers must keep their own list in the same
    /// order.
    /// </summary>
    public void OnValueChanged(int selectedValue) => _onChange?.Invoke(selectedValue);
}
