/*
 * Builds the banner on its own canvas, hidden at first, and lets Set change its height and
 * visibility together. AdOverlay creates it and passes SetBanner calls on to it.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Publisher.Sdk.Ui;

/// <summary>The banner: a dark strip along the bottom of the screen with a one-line advertisement.</summary>
public sealed class BannerStrip
{
    public const string ObjectName = "[VexaKit] Banner";

    private readonly Canvas _canvas;

    public BannerStrip(Transform parent)
    {
        _canvas = SdkUi.Canvas(parent, ObjectName, SdkUi.BannerOrder);
        Strip = SdkUi.Fill(_canvas.Transform, "Strip", new Color(0.1f, 0.1f, 0.14f, 0.96f));
        // Fill stretched the image over the whole canvas; these anchors pin it to the bottom edge
        // at full width, so the offsets in Set alone decide its height.
        Strip.Rect.SetAnchors(Vector2.Zero, new Vector2(1f, 0f));
        Strip.Rect.Pivot = new Vector2(0.5f, 0f);
        var label = UiBuilder.CreateText(Strip.Transform, "Label", SdkUi.Text("vexakit_banner"), Vector2.Zero, 34f);
        label.Rect.SetAnchors(Vector2.Zero, Vector2.One);
        label.Rect.Stretch(left: 30, right: 30);
        label.BestFit = true;
        _canvas.GameObject.SetActive(false);
    }

    public Image Strip { get; }

    public bool Visible => _canvas.GameObject.ActiveSelf;

    /// <summary>Shows the strip <paramref name="heightPixels"/> tall, or hides it.</summary>
    public void Set(bool visible, float heightPixels)
    {
        // The height comes in screen pixels but offsets are in canvas units: 150 pixels at a scale
        // of 1.5 become 100 units. The lower bound prevents a division by zero.
        float scale = MathF.Max(0.0001f, _canvas.ScaleFactor);
        Strip.Rect.OffsetMin = Vector2.Zero;
        Strip.Rect.OffsetMax = new Vector2(0f, heightPixels / scale);
        _canvas.GameObject.SetActive(visible);
    }
}
