using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

public static partial class UiBuilder
{
    /// <summary>
    /// A toggle: a rounded box with a check mark on the left and a label beside it. The whole row
    /// takes the tap; the check mark's object shows while the toggle is on.
    /// </summary>
    public static Toggle CreateToggle(Transform parent, string name, string label, Vector2 size, ToggleGroup? group = null, bool isOn = false)
    {
        var row = CreateImage(parent, name, size, Color.Clear);
        var side = size.Y;
        var box = CreateImage(row.Transform, "Box", new Vector2(side * 0.8f), new Color(0.93f, 0.94f, 0.97f), UiSprite.RoundedRect(side * 0.18f));
        box.Rect.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        box.Rect.AnchoredPosition = new Vector2(side * 0.5f, 0);
        box.RaycastTarget = false;
        var check = CreateImage(box.Transform, "Checkmark", new Vector2(side * 0.52f), new Color(0.2f, 0.75f, 0.35f), UiSprite.RoundedRect(side * 0.12f));
        check.RaycastTarget = false;
        var text = CreateText(row.Transform, "Label", label, Vector2.Zero, MathF.Max(28f, side * 0.5f));
        text.Rect.Stretch(left: side * 1.1f);
        text.Alignment = TextAnchor.MiddleLeft;
        var toggle = row.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = box;
        toggle.Graphic = check;
        toggle.SetIsOnWithoutNotify(isOn);
        toggle.Group = group;
        return toggle;
    }

    /// <summary>
    /// A vertical scroll list: a masked viewport (taking drags everywhere) holding a content column that
    /// grows with its rows. Add rows under <see cref="ScrollRect.Content"/>.
    /// </summary>
    public static ScrollRect CreateScrollList(Transform parent, string name, Vector2 size, float spacing = 16f, Color? background = null)
    {
        var viewport = CreateImage(parent, name, size, background ?? new Color(0f, 0f, 0f, 0.25f), UiSprite.RoundedRect(24f));
        viewport.GameObject.AddComponent<RectMask>();
        var content = CreateRect(viewport.Transform, "Content", new Vector2(0, 0));
        content.SetAnchors(new Vector2(0, 1), Vector2.One);
        content.Pivot = new Vector2(0.5f, 1f);
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = spacing;
        column.Padding = UiPadding.All(spacing);
        column.ControlChildWidth = true;
        content.GameObject.AddComponent<ContentSizeFitter>();
        var scroll = viewport.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        return scroll;
    }
}
