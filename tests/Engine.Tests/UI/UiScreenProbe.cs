/*
 * Renders a fixed scene with the real window backend and reports where its parts ended up, so that
 * the saved picture can be checked from outside the process. Run creates the host, has BuildStreet
 * and BuildScreen fill the scene, runs frames until the layout and scroll position have taken
 * effect, and saves the last one. Print then turns the rects from the engine's upward y to the
 * picture's downward y. The street and the preview share one world and are kept apart by
 * PreviewLayer and the cameras' culling masks.
 */
using System.Numerics;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Rect = Chunkshot.Engine.Mathx.Rect;

namespace Chunkshot.Engine.Tests.UI;

/// <summary>
/// Opens a window in a child process and renders a small screen: a rich-text header with currency
/// icons, a card showing a 3D preview from a render texture, a toggle, a masked scroll list scrolled
/// half way and a text billboard in the street. Writes the PNG to the path in <see cref="OutputVariable"/>
/// and prints "probe: rect NAME x y w h" (PNG pixels, origin top-left) for the parts the test checks.
/// </summary>
public static class UiScreenProbe
{
    public const string Mode = "--ui-screen-probe";
    public const string OutputVariable = "CHUNKSHOT_UI_PROBE_OUT";
    public const int Width = 540, Height = 960;
    public static readonly Color RowColor = Color.FromHex("#7B5CFF");
    /// <summary>
    /// The street camera masks this layer out and the preview camera draws nothing else, so the
    /// preview box appears only in the card.
    /// </summary>
    private const int PreviewLayer = 5;

    /// <summary>
    /// Returns 1 without opening a window if the output path or a display is missing, and 0 once
    /// the picture and the rects are written. An exception passes through after the data folder is
    /// deleted.
    /// </summary>
    public static int Run()
    {
        var output = Environment.GetEnvironmentVariable(OutputVariable);
        if (string.IsNullOrEmpty(output) || !DisplayCheck.HasDisplay())
        {
            Console.WriteLine("probe: failed: no output path or no display");
            return 1;
        }
        // A new name for each run keeps probes running side by side out of each other's data.
        var dataDir = Path.Combine(Path.GetTempPath(), "chunkshot-ui-probe-" + Guid.NewGuid().ToString("N"));
        try
        {
            var options = new EngineOptions
            {
                DataDir = dataDir, Width = Width, Height = Height, Title = "Chunkshot UI probe", FixedFrameDelta = Window.WindowTests.FrameDelta,
            };
            // Declared inside the try so that the host is disposed before the finally block
            // deletes its data folder.
            using var host = new EngineHost(new RaylibBackend(options), options);
            var street = BuildStreet();
            var parts = BuildScreen();
            for (var i = 0; i < 5; i++) host.RunFrame();
            // Half way is a share of the content's height beyond the viewport, so it is set after
            // frames have laid the rows out. The frames that follow let the new position reach the
            // rows before the picture is taken.
            parts.Scroll.VerticalNormalizedPosition = 0.5f;
            for (var i = 0; i < 3; i++) host.RunFrame();
            host.RunFrame(output);
            Print("preview", parts.Preview.Rect.ScreenRect);
            Print("viewport", UiRect.Of(parts.Scroll.GameObject).ScreenRect);
            Print("header", parts.Header.Rect.ScreenRect);
            // The billboard is a 3D object without a screen rect, so its point is projected and a
            // box of 160x80 pixels is centred on it.
            var at = Camera.Main!.WorldToScreenPoint(street.Transform.Position);
            Print("billboard", new Rect(at.X - 80, at.Y - 40, 160, 80));
            Console.WriteLine("probe: ok");
            return 0;
        }
        finally
        {
            // A file still in use must not turn a finished probe into a failure, so an IOException
            // only leaves the folder behind.
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// The top edge becomes the picture's y: a rect with YMax 960 prints 0. The casts cut fractions
    /// off, so values can be up to a pixel short.
    /// </summary>
    private static void Print(string name, Rect r) =>
        Console.WriteLine($"probe: rect {name} {(int)r.X} {(int)(Height - r.YMax)} {(int)r.Width} {(int)r.Height}");

    private static TextBillboard BuildStreet()
    {
        var cam = new GameObject("cam") { Tag = Camera.MainCameraTag };
        cam.Transform.Position = new Vector3(0, 2.5f, -9);
        cam.Transform.LookAt(new Vector3(0, 1.5f, 0));
        // Inverting the single bit leaves every layer visible but PreviewLayer.
        cam.AddComponent<Camera>().CullingMask = ~(1 << PreviewLayer);
        var sun = new GameObject("sun");
        sun.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.9f, 0);
        sun.AddComponent<Light>();
        Box("ground", Meshes.Plane, Vector3.Zero, new Vector3(40, 1, 40), new Color(0.45f, 0.55f, 0.4f), 0);
        Box("house", Meshes.BevelledCube, new Vector3(-3, 1.5f, 4), new Vector3(3, 3, 3), new Color(0.85f, 0.6f, 0.45f), 0);
        var hint = new GameObject("hint");
        hint.Transform.Position = new Vector3(1.5f, 1.6f, 0);
        var billboard = hint.AddComponent<TextBillboard>();
        billboard.Value = "Tap to <color=#FFD60A>shoot</color>!";
        billboard.Height = 0.7f;
        return billboard;
    }

    /// <summary>
    /// The layer also decides the rotation: boxes on PreviewLayer are turned so that several faces
    /// show, and the others stand straight.
    /// </summary>
    private static void Box(string name, Mesh mesh, Vector3 at, Vector3 scale, Color color, int layer)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = at;
        go.Transform.LocalScale = scale;
        go.Transform.Rotation = layer == PreviewLayer ? Quaternion.CreateFromYawPitchRoll(0.7f, 0.4f, 0f) : Quaternion.Identity;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = new Material(color);
    }

    private static (RawImage Preview, ScrollRect Scroll, Text Header) BuildScreen()
    {
        var preview = new RenderTexture(256, 256, "preview");
        var pcam = new GameObject("preview cam");
        // The preview is set up 100 units above the street, with its camera 4 units back from the
        // box and 1 above its centre.
        pcam.Transform.Position = new Vector3(0, 101, -4);
        pcam.Transform.LookAt(new Vector3(0, 100, 0));
        // Left without the main camera tag, so that Camera.Main in Run remains the street camera.
        var camera = pcam.AddComponent<Camera>();
        (camera.TargetTexture, camera.CullingMask, camera.ClearFlags, camera.ClearColor) = (preview, 1 << PreviewLayer, CameraClear.SolidColor, new Color(0.1f, 0.12f, 0.25f));
        Box("preview box", Meshes.BevelledCube, new Vector3(0, 100, 0), new Vector3(2f), new Color(0.9f, 0.12f, 0.1f), PreviewLayer);

        var canvas = UiBuilder.CreateCanvas("screen");
        var bar = UiBuilder.CreateImage(canvas.Transform, "header bar", Vector2.Zero, new Color(0.07f, 0.08f, 0.14f, 0.85f), UiSprite.RoundedRect(40));
        // Both anchors lie on the top edge, so the bar follows the canvas width. The size of -40
        // leaves 20 units free on each side, and the top pivot with a position of -20 leaves the
        // same gap above.
        bar.Rect.SetAnchors(new Vector2(0, 1), Vector2.One);
        (bar.Rect.Pivot, bar.Rect.SizeDelta, bar.Rect.AnchoredPosition) = (new Vector2(0.5f, 1), new Vector2(-40, 180), new Vector2(0, -20));
        var header = UiBuilder.CreateText(bar.Transform, "header", "<size=110%>Level 12</size>   <color=#FFD60A>250</color> <sprite name=coin>  <color=#7CE0FF>3</color> <sprite name=gear>", Vector2.Zero, 64);
        header.Rect.Stretch(20, 0, 20, 0);

        var card = UiBuilder.CreateImage(canvas.Transform, "card", new Vector2(480, 560), new Color(0.95f, 0.95f, 0.98f), UiSprite.RoundedRect(36));
        card.Rect.AnchoredPosition = new Vector2(-250, 360);
        var raw = UiBuilder.CreateRect(card.Transform, "preview", Vector2.Zero).GameObject.AddComponent<RawImage>();
        raw.Texture = preview;
        // The larger bottom margin keeps the picture off the name: the card reaches down to -280,
        // so the picture ends at -170, and the label covers -260 to -180.
        raw.Rect.Stretch(24, 110, 24, 24);
        var name = UiBuilder.CreateText(card.Transform, "name", "<b>Red</b> <color=#FF3B30>box</color>", new Vector2(440, 80), 52);
        name.Rect.AnchoredPosition = new Vector2(0, -220);
        UiBuilder.CreateToggle(canvas.Transform, "music", "Music", new Vector2(420, 100), isOn: true).GetComponent<UiRect>()!.AnchoredPosition = new Vector2(260, 460);

        var scroll = UiBuilder.CreateScrollList(canvas.Transform, "rewards", new Vector2(900, 640), 20f);
        UiRect.Of(scroll.GameObject).AnchoredPosition = new Vector2(0, -520);
        // Twelve rows of 120 make 1440 units even before any gaps, well over the list's height of
        // 640, so there is content to scroll and rows for the mask to cut off.
        for (var i = 1; i <= 12; i++)
        {
            var row = UiBuilder.CreateImage(scroll.Content!.Transform, $"row {i}", new Vector2(0, 120), RowColor, UiSprite.RoundedRect(28));
            var label = UiBuilder.CreateText(row.Transform, "label", $"Reward <b>#{i}</b>: <color=#FFD60A>{i * 50}</color> <sprite index=0>", Vector2.Zero, 52);
            label.Rect.Stretch(30, 0, 30, 0);
            label.Alignment = TextAnchor.MiddleLeft;
        }
        return (raw, scroll, header);
    }
}
