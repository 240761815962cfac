using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>A button row; a press calls its action.</summary>
public sealed class DDMButton : Behaviour
{
    public Button? _button;
    public Text? _label;
    public Action? _onClick;

    public static DDMButton Create(DDMContext context, string label, Action onClick)
    {
        var row = context.Add<DDMButton>(context.Config.ButtonPrefab);
        if (row._label != null) row._label.Value = label;
        row._onClick = onClick;
        return row;
    }

    /// <summary>A row whose action the game cannot carry out yet: shown with its label, greyed, taking no press.</summary>
    public static DDMButton CreateDisabled(DDMContext context, string label)
    {
        var row = context.Add<DDMButton>(context.Config.ButtonPrefab);
        if (row._label != null) row._label.Value = label;
        DDMRows.Disable(row.GameObject);
        return row;
    }

    protected override void Start() => _button?.OnClick.AddListener(OnClick);

    public void OnClick() => _onClick?.Invoke();
}
