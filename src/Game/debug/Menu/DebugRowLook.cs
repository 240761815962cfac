using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.UI.Kit;

namespace Chunkshot.Game.Debug.Menu;

/// <summary>
/// The developer panel's look, shared by the dynamic and the tabbed menu: rows are rounded navy strips with a
/// bold label on the left and their control on the right; sizes are canvas units of the 1080x1920 reference.
/// </summary>
public static class DebugRowLook
{
    public const float RowHeight = 116f;
    public const float Font = 38f;
    public static readonly Color RowColor = Color.FromHex("#26335A");
    public static readonly Color PageColor = Color.FromHex("#141C33");
    public static readonly Color FieldColor = Color.FromHex("#EEF1F8");

    /// <summary>A row strip of the given height, laid out by the page column.</summary>
    public static Image Row(string name, float height = RowHeight)
    {
        var root = new GameObject(name);
        var rect = UiRect.Of(root);
        rect.SizeDelta = new Vector2(1000f, height);
        var strip = UiBuilder.CreateImage(root.Transform, "Strip", Vector2.Zero, RowColor, UiSprite.RoundedRect(26f));
        strip.Rect.Stretch();
        strip.RaycastTarget = false;
        root.AddComponent<LayoutElement>().PreferredHeight = height;
        return strip;
    }

    /// <summary>The row's label over the left share of the strip.</summary>
    public static Text Label(Image row, string text, float share = 0.46f)
    {
        var label = UiKit.Label(row.Transform, "Label", text, Vector2.Zero, Font);
        label.Alignment = TextAnchor.MiddleLeft;
        label.Rect.SetAnchors(Vector2.Zero, new Vector2(share, 1f));
        label.Rect.OffsetMin = new Vector2(28f, 0f);
        label.Rect.OffsetMax = new Vector2(-8f, 0f);
        label.BestFit = true;
        label.MaxSize = Font;
        return label;
    }

    /// <summary>A rectangle over a horizontal share of the strip, inset from its edges.</summary>
    public static UiRect Slot(Image row, string name, float from, float to)
    {
        var slot = UiBuilder.CreateRect(row.Transform, name, Vector2.Zero);
        slot.SetAnchors(new Vector2(from, 0f), new Vector2(to, 1f));
        slot.OffsetMin = new Vector2(8f, 14f);
        slot.OffsetMax = new Vector2(-14f, -14f);
        return slot;
    }

    public static Button Button(Transform parent, string label, Color face, out Text? text)
    {
        var b = UiKit.Button(parent, "Button", label, new Vector2(300f, 88f), face, fontSize: 34f);
        UiRect.Of(b.Button.GameObject).Stretch();
        text = b.Label;
        return b.Button;
    }

    public static Toggle Toggle(Transform parent, string name, string caption)
    {
        var toggle = UiBuilder.CreateToggle(parent, name, caption, new Vector2(200f, 84f));
        UiRect.Of(toggle.GameObject).Stretch();
        if (toggle.GameObject.Transform.Find("Label")?.GetComponent<Text>() is { } t)
        {
            t.FontSize = 32f;
            t.Bold = true;
            t.OutlineColor = UiPalette.Outline;
            t.OutlineWidth = 3f;
        }
        return toggle;
    }

    public static InputField Input(Transform parent, string placeholder)
    {
        var field = UiBuilder.CreateInputField(parent, "Input", placeholder, new Vector2(300f, 84f));
        UiRect.Of(field.GameObject).Stretch();
        return field;
    }

    public static Dropdown Dropdown(Transform parent)
    {
        var dropdown = UiBuilder.CreateDropdown(parent, "Dropdown", [], new Vector2(300f, 84f));
        UiRect.Of(dropdown.GameObject).Stretch();
        dropdown.ItemHeight = 84f;
        dropdown.MaxListHeight = 840f;
        return dropdown;
    }
}
