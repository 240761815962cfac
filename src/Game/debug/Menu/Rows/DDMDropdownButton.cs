/*
 * Builds a dropdown row with an extra button: Create fills the list and stores both callbacks, and
 * Start connects the button and the dropdown to their handlers.
 */
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>A dropdown row with a button that hands the list to its action, which refills it.</summary>
public sealed class DDMDropdownButton : Behaviour
{
    public Dropdown? _dropdown;
    public Button? _button;
    public Text? _label;
    public Action<Dropdown>? _onButtonClick;
    public Action<int>? _onChange;

    public static DDMDropdownButton Create(DDMContext context, string label, Func<List<string>> optionsFunc, Func<int> initFunc, Action<Dropdown> onUpdate, Action<int> onChange)
    {
        var row = context.Add<DDMDropdownButton>(context.Config.DropdownButtonPrefab);
        if (row._label != null) row._label.Value = label;
        row._onButtonClick = onUpdate;
        row._onChange = onChange;
        // Fills only the first list; optionsFunc is not kept, so a later refill is entirely the
        // work of the button's callback.
        DDMRows.Fill(row._dropdown, optionsFunc, initFunc);
        return row;
    }

    protected override void Start()
    {
        _button?.OnClick.AddListener(OnButtonClick);
        _dropdown?.OnValueChanged.AddListener(OnValueChanged);
    }

    /// <summary>
    /// Passes the Dropdown itself so the callback can change its options and selection in place;
    /// with no dropdown the press does nothing.
    /// </summary>
    public void OnButtonClick()
    {
        if (_dropdown != null) _onButtonClick?.Invoke(_dropdown);
    }

    public void OnValueChanged(int selectedValue) => _onChange?.Invoke(selectedValue);
}
