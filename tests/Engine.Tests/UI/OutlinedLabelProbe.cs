using System.Numerics;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Engine.Tests.UI;

/// <summary>
/// Opens a window in a child process and draws outlined labels of many kinds over coloured stripes four ways:
/// every outline copy drawn ("direct"), from kept pictures ("kept"), and both again after the labels moved by a
/// fraction of a pixel ("direct-moved", "kept-moved"). Writes NAME.png into the folder in
/// <see cref="OutputVariable"/> and prints "probe: kept N" and "probe: kept after the move N".
/// </summary>
public static class OutlinedLabelProbe
{
    public const string Mode = "--outlined-label-probe";
    public const string OutputVariable = "CHUNKSHOT_LABEL_PROBE_OUT";
    public const int Width = 540, Height = 960;

    /// <summary>Text, size and outline width in canvas units, fill, outline.</summary>
    public static readonly (string Text, float Size, float Outline, Color Fill, Color Line)[] Labels =
    [
        ("GUNS", 96f, 7f, Color.FromHex("#FFD60A"), new Color(0.08f, 0.08f, 0.12f)),
        ("1,250", 56f, 4f, Color.White, Color.Black),
        ("Level 12", 40f, 3f, Color.White, Color.FromHex("#1E4FD8")),
        ("Tap to shoot!", 48f, 6f, new Color(1f, 1f, 1f, 0.6f), new Color(0f, 0f, 0f, 0.8f)),
        ("x2 BONUS", 72f, 10f, Color.FromHex("#FF3B30"), Color.White),
        ("ÄÖÜ Éé ñ", 60f, 4f, Color.FromHex("#7CE0FF"), new Color(0.1f, 0.05f, 0.2f)),
        ("gjpqy", 64f, 5f, Color.White, Color.FromHex("#2A7F3A")),
        ("28 px", 28f, 2f, Color.White, Color.Black),
    ];

    public static int Run()
    {
        var output = Environment.GetEnvironmentVariable(OutputVariable);
        if (string.IsNullOrEmpty(output) || !DisplayCheck.HasDisplay())
        {
            Console.WriteLine("probe: failed: no output folder or no display");
            return 1;
        }
        var dataDir = Path.Combine(Path.GetTempPath(), "chunkshot-label-probe-" + Guid.NewGuid().ToString("N"));
        try
        {
            var options = new EngineOptions
            {
                DataDir = dataDir, Width = Width, Height = Height, Title = "Chunkshot label probe", FixedFrameDelta = Window.WindowTests.FrameDelta,
            };
            using var host = new EngineHost(new RaylibBackend(options), options);
            var graphics = (RaylibGraphics)host.Backend.Graphics;
            var column = Build();
            void Shot(string name, bool keep, int frames)
            {
                graphics.KeepsOutlinedLabels = keep;
                for (var i = 0; i < frames; i++) host.RunFrame();
                host.RunFrame(Path.Combine(output, name + ".png"));
            }
            Shot("direct", keep: false, frames: 3);
            Shot("kept", keep: true, frames: 3);
            Console.WriteLine($"probe: kept {graphics.KeptLabels}");
            // A third and two thirds of a pixel (canvas units are half pixels here): drawn directly while it moves, kept again once it rests.
            column.AnchoredPosition += new Vector2(0.66f, 1.34f);
            Shot("direct-moved", keep: false, frames: 1);
            Shot("kept-moved", keep: true, frames: 3);
            Console.WriteLine($"probe: kept after the move {graphics.KeptLabels}");
            Console.WriteLine("probe: ok");
            return 0;
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private static UiRect Build()
    {
        var canvas = UiBuilder.CreateCanvas("labels");
        Color[] stripes = [Color.FromHex("#1B2A4A"), Color.FromHex("#E8E1D0"), Color.FromHex("#3C8D5A"), Color.FromHex("#C0392B")];
        for (var i = 0; i < stripes.Length; i++)
        {
            var stripe = UiBuilder.CreateImage(canvas.Transform, "stripe " + i, Vector2.Zero, stripes[i]);
            stripe.Rect.SetAnchors(new Vector2(i / (float)stripes.Length, 0f), new Vector2((i + 1) / (float)stripes.Length, 1f));
            stripe.Rect.SizeDelta = Vector2.Zero;
        }
        var column = UiBuilder.CreateRect(canvas.Transform, "column", new Vector2(1000f, 1800f));
        for (var i = 0; i < Labels.Length; i++)
        {
            var (text, size, outline, fill, line) = Labels[i];
            var label = UiBuilder.CreateText(column.Transform, text, text, new Vector2(1000f, size * 1.4f), size);
            (label.OutlineWidth, label.Color, label.OutlineColor) = (outline, fill, line);
            // Uneven offsets put the labels at different sub-pixel phases.
            label.Rect.AnchoredPosition = new Vector2(-120f + i * 37.3f, 800f - i * 210.7f);
        }
        return column;
    }
}
