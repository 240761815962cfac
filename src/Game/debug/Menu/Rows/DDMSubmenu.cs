using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>A link row: "> " and the page's label; a press opens the page.</summary>
public sealed class DDMSubmenu : Behaviour
{
    public Button? _button;
    public Text? _label;
    public Action? _action;

    public static DDMSubmenu Create(DDMContext context, string label, Action action)
    {
        var row = context.Add<DDMSubmenu>(context.Config.SubmenuPrefab);
        if (row._label != null) row._label.Value = "> " + label;
        row._action = action;
        return row;
    }

    /// <summary>A link to a content page: the page's title is the row's label.</summary>
    public static DDMSubmenu Page(DDMContext context, string title, Action<DDMContext> generateContent) =>
        Create(context, title, () => context.Main.CreatePage(title, generateContent, false));

    protected override void Start() => _button?.OnClick.AddListener(OnButtonClick);

    public void OnButtonClick() => _action?.Invoke();
}
