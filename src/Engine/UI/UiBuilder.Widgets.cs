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

    /// <summary>A one-line text box: a light rounded field, the value in dark text, a grey placeholder.</summary>
    public static InputField CreateInputField(Transform parent, string name, string placeholder, Vector2 size)
    {
        var box = CreateImage(parent, name, size, new Color(0.95f, 0.96f, 0.98f), UiSprite.RoundedRect(MathF.Min(size.Y * 0.25f, 24f)));
        var fontSize = MathF.Max(28f, size.Y * 0.45f);
        var hint = CreateText(box.Transform, "Placeholder", placeholder, Vector2.Zero, fontSize);
        (hint.Bold, hint.OutlineWidth, hint.Color, hint.Alignment) = (false, 0f, new Color(0.55f, 0.57f, 0.62f), TextAnchor.MiddleLeft);
        hint.Rect.Stretch(left: 24f, right: 24f);
        var value = CreateText(box.Transform, "Text", "", Vector2.Zero, fontSize);
        (value.Bold, value.OutlineWidth, value.Color, value.Alignment) = (false, 0f, new Color(0.1f, 0.11f, 0.15f), TextAnchor.MiddleLeft);
        value.HorizontalOverflow = HorizontalWrapMode.Overflow;
        value.Rect.Stretch(left: 24f, right: 24f);
        var field = box.GameObject.AddComponent<InputField>();
        field.TextComponent = value;
        field.Placeholder = hint;
        field.PressScale = 1f;
        return field;
    }

    /// <summary>A dropdown: a rounded button showing the chosen option, with a small arrow at its right.</summary>
    public static Dropdown CreateDropdown(Transform parent, string name, IEnumerable<string> options, Vector2 size)
    {
        var box = CreateImage(parent, name, size, new Color(0.24f, 0.26f, 0.33f), UiSprite.RoundedRect(MathF.Min(size.Y * 0.25f, 24f)));
        var caption = CreateText(box.Transform, "Label", "", Vector2.Zero, MathF.Max(28f, size.Y * 0.45f));
        caption.Alignment = TextAnchor.MiddleLeft;
        caption.Rect.Stretch(left: 24f, right: size.Y);
        var arrow = CreateImage(box.Transform, "Arrow", new Vector2(size.Y * 0.4f), Color.White, Icons.Arrow);
        arrow.Rect.SetAnchors(new Vector2(1, 0.5f), new Vector2(1, 0.5f));
        arrow.Rect.AnchoredPosition = new Vector2(-size.Y * 0.5f, 0);
        arrow.Transform.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
        arrow.RaycastTarget = false;
        var dropdown = box.GameObject.AddComponent<Dropdown>();
        dropdown.CaptionText = caption;
        dropdown.AddOptions(options);
        return dropdown;
    }
}
