using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit;

public static partial class UiKit
{
    public static readonly Vector2 PillSize = new(290f, 100f);

    /// <summary>
    /// A currency counter's look: a dark pill with the icon overlapping its left end and the number
    /// right-aligned in bold. The root hangs from its parent's top-right corner.
    /// </summary>
    public static (GameObject Root, Text Value, Image Icon) Pill(string name, UiSprite icon, Color? valueColor = null)
    {
        var root = new GameObject(name);
        var rect = UiRect.Of(root);
        rect.SizeDelta = PillSize;
        rect.SetAnchors(TopRight, TopRight);
        rect.Pivot = TopRight;
        var back = UiBuilder.CreateImage(root.Transform, "Back", Vector2.Zero, UiPalette.Pill, UiSprite.RoundedRect(PillSize.Y * 0.5f));
        back.Rect.Stretch(left: PillSize.Y * 0.35f);
        back.RaycastTarget = false;
        var image = Icon(root.Transform, "Icon", icon, PillSize.Y * 1.08f);
        Place(image, new Vector2(0f, 0.5f), new Vector2(-8f, 0f));
        var value = Label(root.Transform, "Value", "0", Vector2.Zero, 58f, valueColor);
        value.Rect.Stretch(left: PillSize.Y * 1.05f, right: 34f);
        value.Alignment = TextAnchor.MiddleRight;
        value.HorizontalOverflow = HorizontalWrapMode.Overflow;
        return (root, value, image);
    }
}
