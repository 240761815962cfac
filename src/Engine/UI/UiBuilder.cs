using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;

namespace Chunkshot.Engine.UI;

/// <summary>Builds common UI objects in code with the game's look (rounded buttons with a darker bottom edge, bold outlined labels).</summary>
public static partial class UiBuilder
{
    /// <summary>A root canvas scaled from the portrait reference resolution.</summary>
    public static Canvas CreateCanvas(string name = "Canvas", int sortOrder = 0)
    {
        var go = new GameObject(name);
        UiRect.Of(go);
        go.AddComponent<CanvasScaler>();
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty rectangle under <paramref name="parent"/>, centred, of the given size.</summary>
    public static UiRect CreateRect(Transform parent, string name, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        var rect = UiRect.Of(go);
        rect.SizeDelta = size;
        return rect;
    }

    public static Image CreateImage(Transform parent, string name, Vector2 size, Color color, UiSprite? sprite = null)
    {
        var image = CreateRect(parent, name, size).GameObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    /// <summary>A bold label with a dark outline, as the game's text looks.</summary>
    public static Text CreateText(Transform parent, string name, string value, Vector2 size, float fontSize = 56f)
    {
        var text = CreateRect(parent, name, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Bold = true;
        text.OutlineWidth = MathF.Max(2f, fontSize * 0.07f);
        text.OutlineColor = new Color(0.08f, 0.08f, 0.12f);
        return text;
    }

    /// <summary>
    /// A big rounded button: a darker base shows as the bottom edge under the face, the label sits on
    /// the face, and a press tints the face and squeezes the whole button.
    /// </summary>
    public static Button CreateButton(Transform parent, string name, string label, Vector2 size, Color face)
    {
        var radius = MathF.Min(size.X, size.Y) * 0.28f;
        var edge = MathF.Max(8f, size.Y * 0.09f);
        var baseImage = CreateImage(parent, name, size, new Color(face.R * 0.6f, face.G * 0.6f, face.B * 0.6f, face.A), UiSprite.RoundedRect(radius));
        var faceImage = CreateImage(baseImage.Transform, "Face", Vector2.Zero, face, UiSprite.RoundedRect(radius));
        faceImage.Rect.Stretch(bottom: edge);
        faceImage.RaycastTarget = false;
        var text = CreateText(faceImage.Transform, "Label", label, Vector2.Zero, MathF.Max(28f, size.Y * 0.4f));
        text.Rect.Stretch(left: radius * 0.5f, right: radius * 0.5f);
        text.Color = Color.White;
        var button = baseImage.GameObject.AddComponent<Button>();
        button.TargetGraphic = faceImage;
        return button;
    }
}
