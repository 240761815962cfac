using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Publisher.Sdk.Ui;

/// <summary>Pieces the SDK's own screens are built from; they sit above every game canvas.</summary>
internal static class SdkUi
{
    public const int BannerOrder = 29000, AdOrder = 30500, ConsentOrder = 31000;

    public static readonly Color Ink = new(0.12f, 0.13f, 0.18f);
    public static readonly Color Accept = new(0.25f, 0.72f, 0.35f);
    public static readonly Color Decline = new(0.55f, 0.57f, 0.62f);

    /// <summary>A root canvas of its own under the SDK's object.</summary>
    public static Canvas Canvas(Transform parent, string name, int order)
    {
        var canvas = UiBuilder.CreateCanvas(name, order);
        canvas.Transform.SetParent(parent, false);
        return canvas;
    }

    /// <summary>An image filling its parent; it takes the taps that land on it, so nothing behind sees them.</summary>
    public static Image Fill(Transform parent, string name, Color color)
    {
        var image = UiBuilder.CreateImage(parent, name, Vector2.Zero, color, UiSprite.Solid);
        image.Rect.SetAnchors(Vector2.Zero, Vector2.One);
        image.Rect.Stretch();
        return image;
    }

    /// <summary>Plain dark text for light panels.</summary>
    public static Text Body(Transform parent, string name, string value, Vector2 size, float fontSize)
    {
        var text = UiBuilder.CreateText(parent, name, value, size, fontSize);
        text.Bold = false;
        text.OutlineWidth = 0f;
        text.Color = Ink;
        return text;
    }

    public static void Place(UiRect rect, Vector2 anchor, Vector2 position)
    {
        rect.SetAnchors(anchor, anchor);
        rect.AnchoredPosition = position;
    }

    /// <summary>An SDK text by key, with English behind it.</summary>
    public static string Text(string key, string? value = null) => VexaKit.getLocalizedString(key, value);
}
