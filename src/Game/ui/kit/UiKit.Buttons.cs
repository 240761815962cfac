using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit;

public static partial class UiKit
{
    /// <summary>
    /// A big rounded button: a darker base shows as the bottom edge under the face, a light strip crosses
    /// the top of the face, and the label (with an optional icon before it) sits on the face. The root
    /// takes the tap and squeezes on press; animations scale its "Pop" child.
    /// </summary>
    public static KitButton Button(Transform parent, string name, string label, Vector2 size, Color face, UiSprite? icon = null, float fontSize = 0f)
    {
        var rootImage = UiBuilder.CreateImage(parent, name, size, Color.Clear);
        var pop = Fill(rootImage.Transform, "Pop");
        float radius = MathF.Min(size.X, size.Y) * 0.3f;
        float edge = MathF.Max(10f, size.Y * 0.1f);
        var baseImage = UiBuilder.CreateImage(pop.Transform, "Base", Vector2.Zero, UiPalette.Edge(face), UiSprite.RoundedRect(radius));
        baseImage.Rect.Stretch();
        baseImage.RaycastTarget = false;
        var faceImage = UiBuilder.CreateImage(pop.Transform, "Face", Vector2.Zero, face, UiSprite.RoundedRect(radius));
        faceImage.Rect.Stretch(bottom: edge);
        faceImage.RaycastTarget = false;
        var shine = UiBuilder.CreateImage(faceImage.Transform, "Shine", Vector2.Zero, UiPalette.Shine(face).WithAlpha(0.55f), UiSprite.RoundedRect(radius * 0.6f));
        shine.Rect.SetAnchors(new Vector2(0f, 0.56f), new Vector2(1f, 1f));
        shine.Rect.OffsetMin = new Vector2(radius * 0.45f, 0f);
        shine.Rect.OffsetMax = new Vector2(-radius * 0.45f, -edge * 0.45f);
        shine.RaycastTarget = false;

        float font = fontSize > 0f ? fontSize : MathF.Max(MinFont, size.Y * 0.36f);
        var content = Fill(faceImage.Transform, "Content");
        // Icon and label side by side, the pair centred on the face.
        var row = content.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ControlChildWidth = true;
        row.Spacing = font * 0.3f;
        Image? iconImage = null;
        if (icon is not null) iconImage = Icon(content.Transform, "Icon", icon, MathF.Min(size.Y * 0.62f, font * 1.5f));
        Text? text = null;
        if (!string.IsNullOrEmpty(label) || icon is null)
        {
            text = Label(content.Transform, "Label", label, new Vector2(0f, font * 1.3f), font);
            text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        }
        var button = rootImage.GameObject.AddComponent<Button>();
        button.TargetGraphic = faceImage;
        return new KitButton(button, pop.GameObject, faceImage, text, iconImage);
    }

    /// <summary>A round button holding one icon (settings, pause).</summary>
    public static KitButton RoundButton(Transform parent, string name, UiSprite icon, float size, Color face)
    {
        return Button(parent, name, "", new Vector2(size), face, icon);
    }
}
