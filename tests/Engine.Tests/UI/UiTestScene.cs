/*
 * Gives UI tests a canvas on a headless host, so layout and input can be checked without a real
 * window. The constructor creates the host before the canvas, because CreateCanvas is handed no
 * host. Rect and Image hang new elements on that canvas unless a parent is passed, and disposing
 * the scene disposes its host.
 */
using System.Numerics;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.Tests.UI;

/// <summary>A headless host with one scaled canvas, and helpers to hang rectangles and graphics on it.</summary>
internal sealed class UiTestScene : IDisposable
{
    public TestHost Test { get; }
    public Canvas Canvas { get; }

    public UiTestScene(int width = 540, int height = 960, bool collectRender = false)
    {
        Test = TestHost.Create(o =>
        {
            o.Width = width;
            o.Height = height;
            o.CollectRenderWhenHeadless = collectRender;
        });
        Canvas = UiBuilder.CreateCanvas();
    }

    /// <summary>
    /// The null-forgiving mark only quiets the compiler: a host without this system would yield
    /// null here.
    /// </summary>
    public UiEventSystem Events => Test.Host.GetSystem<UiEventSystem>()!;

    /// <summary>
    /// The cast relies on the headless backend; another window type would throw
    /// InvalidCastException.
    /// </summary>
    public void Resize(int width, int height) => ((HeadlessWindow)Test.Backend.Window).Resize(width, height);

    public UiRect Rect(string name, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 size, Vector2 position, Transform? parent = null)
    {
        var rect = UiBuilder.CreateRect(parent ?? Canvas.Transform, name, size);
        rect.SetAnchors(anchorMin, anchorMax);
        rect.Pivot = pivot;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A solid image centred at a canvas point (canvas units from the canvas centre).</summary>
    public Image Image(string name, Vector2 centre, Vector2 size, Transform? parent = null, Color? color = null)
    {
        var image = UiBuilder.CreateImage(parent ?? Canvas.Transform, name, size, color ?? Color.White);
        image.Rect.AnchoredPosition = centre;
        return image;
    }

    /// <summary>
    /// Compares each component separately, limit included: at the default tolerance an X of 10.0005
    /// matches 10, while 10.002 fails. A NaN component fails too, since its comparison is false.
    /// </summary>
    public static void AssertRect(Rect expected, Rect actual, float tolerance = 1e-3f)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) <= tolerance && MathF.Abs(expected.Y - actual.Y) <= tolerance
                    && MathF.Abs(expected.Width - actual.Width) <= tolerance && MathF.Abs(expected.Height - actual.Height) <= tolerance,
            $"expected {expected}, got {actual}");
    }

    public void Dispose() => Test.Dispose();
}
