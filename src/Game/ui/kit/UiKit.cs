using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.UI.Kit;

/// <summary>
/// Builds the screens' parts in code with one look: bold outlined labels (never below 28 canvas units),
/// rounded panels with a soft shadow, dimmed backdrops, and the anchoring helpers the templates share.
/// Sizes are canvas units of the 1080x1920 reference.
/// </summary>
public static partial class UiKit
{
    public const float MinFont = 28f;

    /// <summary>A full-screen root that stretches with its parent.</summary>
    public static GameObject Root(string name)
    {
        var root = new GameObject(name);
        UiRect.Of(root).Stretch();
        return root;
    }

    public static UiRect Rect(Transform parent, string name, Vector2 size) => UiBuilder.CreateRect(parent, name, size);

    /// <summary>A stretched child, inset by the margins.</summary>
    public static UiRect Fill(Transform parent, string name, float inset = 0f)
    {
        var r = UiBuilder.CreateRect(parent, name, Vector2.Zero);
        r.Stretch(inset, inset, inset, inset);
        return r;
    }

    public static Text Label(Transform parent, string name, string value, Vector2 size, float fontSize, Color? color = null)
    {
        var text = UiBuilder.CreateText(parent, name, value, size, MathF.Max(MinFont, fontSize));
        text.Color = color ?? Color.White;
        text.OutlineColor = UiPalette.Outline;
        text.OutlineWidth = MathF.Max(3f, text.FontSize * 0.09f);
        return text;
    }

    /// <summary>A label whose text is the localised message of a key, set again when it starts.</summary>
    public static Text Localised(Transform parent, string name, string key, Vector2 size, float fontSize, Color? color = null)
    {
        var text = Label(parent, name, UiNeighbours.Text(key), size, fontSize, color);
        text.GameObject.AddComponent<Publisher.LocalisedString>().Id = key;
        return text;
    }

    /// <summary>Keeps a label on the localised message of a key (set again when it starts).</summary>
    public static Text? Localise(Text? text, string key)
    {
        if (text is null) return null;
        text.Value = UiNeighbours.Text(key);
        text.GameObject.AddComponent<Publisher.LocalisedString>().Id = key;
        return text;
    }

    public static Image Icon(Transform parent, string name, UiSprite sprite, float size)
    {
        var image = UiBuilder.CreateImage(parent, name, new Vector2(size), Color.White, sprite);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A rounded panel over a soft shadow; the panel is returned, the shadow sits behind it as its first child's sibling.</summary>
    public static Image Panel(Transform parent, string name, Vector2 size, Color color, float radius = 48f)
    {
        var holder = Rect(parent, name, size);
        var shadow = UiBuilder.CreateImage(holder.Transform, "Shadow", Vector2.Zero, UiPalette.Shadow, UiSprite.RoundedRect(radius));
        shadow.Rect.Stretch(-6f, -18f, -6f, 2f);
        shadow.RaycastTarget = false;
        var edge = UiBuilder.CreateImage(holder.Transform, "Edge", Vector2.Zero, UiPalette.Edge(color), UiSprite.RoundedRect(radius));
        edge.Rect.Stretch();
        var face = UiBuilder.CreateImage(holder.Transform, "Face", Vector2.Zero, color, UiSprite.RoundedRect(radius));
        face.Rect.Stretch(bottom: 12f);
        face.RaycastTarget = false;
        return face;
    }

    /// <summary>A backdrop that dims everything under the screen and takes the taps meant for it.</summary>
    public static Image Dim(Transform parent, Color? color = null)
    {
        var dim = UiBuilder.CreateImage(parent, "Dim", Vector2.Zero, color ?? UiPalette.Dim);
        dim.Rect.Stretch(-40f, -40f, -40f, -40f);
        return dim;
    }

    /// <summary>Lets taps through every graphic of the subtree (decorations over buttons or the play area).</summary>
    public static void NoTaps(GameObject root)
    {
        var graphics = new List<Graphic>();
        root.GetComponentsInChildren(graphics, true);
        foreach (var g in graphics) g.RaycastTarget = false;
    }

    /// <summary>Pins a rectangle at a point of its parent (anchor and pivot both there), offset by <paramref name="position"/>.</summary>
    public static T Place<T>(T component, Vector2 anchor, Vector2 position) where T : Component
    {
        var r = UiRect.Of(component.GameObject);
        r.SetAnchors(anchor, anchor);
        r.Pivot = anchor;
        r.AnchoredPosition = position;
        return component;
    }

    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
}
