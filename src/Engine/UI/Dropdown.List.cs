/*
 * Opens and closes the dropdown's option list, which exists only while expanded. Show builds a
 * full-screen blocker with its own canvas under the root canvas, then hangs a scroll list with one
 * button per option on it. Everything sits under the blocker, so Hide closes the list by
 * destroying that one object.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

public sealed partial class Dropdown
{
    /// <summary>Above every screen, so the open list is never covered.</summary>
    public const int ListSortOrder = 30000;
    /// <summary>
    /// A destroyed blocker counts as closed, so the list can also be torn down with its canvas and
    /// opened again later.
    /// </summary>
    private GameObject? _list;

    public bool IsExpanded => _list is { IsDestroyed: false };

    /// <summary>The open list's blocker (the whole screen) while expanded.</summary>
    public GameObject? ListObject => IsExpanded ? _list : null;

    /// <summary>Opens the list under the dropdown, over everything, with a screen-wide catcher behind it.</summary>
    public void Show()
    {
        if (IsExpanded || _options.Count == 0 || GetComponentInParent<Canvas>() is not { } canvas) return;
        var root = canvas.RootCanvas;
        var blocker = UiBuilder.CreateImage(root.Transform, "Dropdown List", Vector2.Zero, Color.Clear);
        blocker.Rect.Stretch();
        var layer = blocker.GameObject.AddComponent<Canvas>();
        layer.OverrideSorting = true;
        layer.SortOrder = ListSortOrder;
        var close = blocker.GameObject.AddComponent<Button>();
        close.PressScale = 1f;
        close.OnClick.AddListener(Hide);
        _list = blocker.GameObject;

        var own = UiRect.Of(GameObject);
        // With the default sizes, 3 options give 3 * 96 + 16 = 304, while 8 would give 784 and are
        // capped at 600.
        var height = MathF.Min(MaxListHeight, _options.Count * ItemHeight + 16f);
        var scroll = UiBuilder.CreateScrollList(blocker.Transform, "List", new Vector2(own.Size.X, height), 8f, new Color(0.12f, 0.13f, 0.18f, 0.96f));
        PlaceBelow(UiRect.Of(scroll.GameObject), own, blocker.Rect);
        for (var i = 0; i < _options.Count; i++) AddItem(scroll.Content!, i);
    }

    public void Hide()
    {
        if (_list is { IsDestroyed: false } list) GameObject.Destroy(list);
        _list = null;
    }

    private void AddItem(UiRect content, int index)
    {
        var face = index == _value ? new Color(0.3f, 0.55f, 0.95f) : new Color(0.24f, 0.26f, 0.33f);
        var item = UiBuilder.CreateButton(content.Transform, $"Item {index}", _options[index], new Vector2(0, ItemHeight - 8f), face);
        item.OnClick.AddListener(() =>
        {
            // The setter clamps, updates the caption and notifies listeners while the list is
            // still open; picking the current option again only closes it.
            Value = index;
            Hide();
        });
    }

    /// <summary>Hangs the list from the dropdown's bottom edge, in the blocker's space.</summary>
    private static void PlaceBelow(UiRect list, UiRect dropdown, UiRect space)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        dropdown.GetWorldCorners(corners);
        var toSpace = UiAffine.FromMatrix(space.Transform.LocalToWorldMatrix);
        // The midpoint of the bottom edge goes from world space into the blocker's, because the
        // dropdown may sit under a differently placed parent.
        toSpace.TryInverse(new Vector2((corners[0].X + corners[3].X) * 0.5f, corners[0].Y), out var bottomCentre);
        // A top-centre pivot makes the list extend downward from that point, whatever its height.
        list.Pivot = new Vector2(0.5f, 1f);
        list.AnchoredPosition = bottomCentre - new Vector2(0, 8f);
    }
}
