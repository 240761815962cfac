using System.Numerics;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;
using Chunkshot.Game.Core.DataHub;
using Chunkshot.Game.Meta.Skins.Customize;

namespace Chunkshot.Game.UI.Screens;

/// <summary>
/// What the three customization popups share: a scrolling grid of cells, three to a row, built from the
/// adapters and scrolled so the selected item shows; the menu camera moves in on show and back on close.
/// </summary>
public abstract class CustomizeGridScreen : PopupScreen
{
    public const int Columns = 3;
    /// <summary>A row of cells with its spacing, and the viewport's height, in reference units.</summary>
    public const float RowHeight = 320f, ViewportHeight = 1150f, TopPadding = 30f;

    public Button? _closeButton;
    public UiRect? _content;
    public GameObject? _gridElementPrefab;
    public UiAnimator? _centerAnimator;
    protected readonly List<CustomizeGridElement> _gridElements = new();

    public IReadOnlyList<CustomizeGridElement> GridElements => _gridElements;

    protected abstract string CameraIn { get; }
    protected abstract string CameraOut { get; }

    /// <summary>The camera's move in for screens no taller than 1.51 times their width (a 4:3 display).</summary>
    protected virtual string CameraInWide => CameraIn;

    protected override void OnEnable() => _closeButton?.OnClick.AddListener(Close);

    protected override void OnDisable() => _closeButton?.OnClick.RemoveAllListeners();

    public override void Show()
    {
        base.Show();
        float aspect = Engine.Core.Screen.Width > 0 ? (float)Engine.Core.Screen.Height / Engine.Core.Screen.Width : 2f;
        Data.SceneLinks.MainCameraAnimator?.SetTrigger(aspect <= 1.51f ? CameraInWide : CameraIn);
        if (_centerAnimator is not null) RegisterScreenAnimator(_centerAnimator);
    }

    public override void Close()
    {
        if (IsClosing) return;
        Data.SceneLinks.MainCameraAnimator?.SetTrigger(CameraOut);
        base.Close();
    }

    protected void ClearGrid()
    {
        foreach (var cell in _gridElements) GameObject.Destroy(cell.GameObject);
        _gridElements.Clear();
    }

    protected void BuildGrid(IEnumerable<ISkinInfoCustomizeAdapter> adapters, Func<ISkinInfoCustomizeAdapter, CustomizeGridElementState> firstState)
    {
        if (_content is null || _gridElementPrefab == null) return;
        int selected = 0, index = 0;
        foreach (var adapter in adapters)
        {
            var cell = GameObject.Instantiate(_gridElementPrefab, _content.Transform).GetComponent<CustomizeGridElement>()!;
            cell.SkinInfo = adapter;
            cell.SetState(firstState(adapter));
            cell.UpdateSkinView();
            Subscribe(cell);
            _gridElements.Add(cell);
            if (cell.State == CustomizeGridElementState.Selected) selected = index;
            index++;
        }
        ScrollTo(selected, _gridElements.Count);
    }

    /// <summary>Scrolls the selected item's row into view when it lies below the first screenful.</summary>
    public void ScrollTo(int index, int count)
    {
        float y = count == 0 ? RowHeight + TopPadding : (index / Columns + 1) * RowHeight + TopPadding;
        if (y > ViewportHeight && _content is not null) _content.AnchoredPosition = new Vector2(_content.AnchoredPosition.X, y - ViewportHeight);
    }

    protected abstract void Subscribe(CustomizeGridElement cell);

    /// <summary>Another cell of the same kind that was selected goes back to open.</summary>
    protected void UnselectOthers(CustomizeGridElement chosen)
    {
        foreach (var cell in _gridElements)
            if (cell != chosen && cell.SkinInfo?.GetSkinInfoType() == chosen.SkinInfo?.GetSkinInfoType()) cell.Unselect();
    }
}
