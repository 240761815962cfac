/*
 * Builds one crowded screen and measures it twice, in separate hosts. The first pass is headless
 * and covers layout with drawing, raycasts, frames and taps. The second needs a display: it builds
 * the screen again in a raylib host and lets LabelPicturePairs compare rendered frames with
 * outlined labels kept as pictures or drawn in full.
 */
using System.Numerics;
using Chunkshot.Engine.Backend.Raylib;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;

namespace Chunkshot.Bench;

/// <summary>
/// A busy menu screen: layout and draw-list collection, hit tests and whole headless frames; then, when a display
/// answers, rendered frames with its outlined labels kept as pictures against drawn copy by copy.
/// </summary>
public sealed class UiBenchmark : IBenchmark
{
    public string Name => "ui";
    public string Description => $"UI canvas: 40 buttons, 40 icons with counters, 20 panels; layout + draw list, raycasts, frames; rendered 540x960 with labels kept and drawn copy by copy (target under {RenderedTargetMs} ms)";

    /// <summary>
    /// Shown in the description and passed to the label comparison; nothing in this class enforces
    /// it.
    /// </summary>
    private const double RenderedTargetMs = 12;

    public void Run(string[] args)
    {
        // The block disposes the headless host before the raylib host is created, so the two never
        // exist together. That is also why BuildScreen is called again below.
        using (var t = TestHost.Create(o => o.CollectRenderWhenHeadless = true))
        {
            BuildScreen();
            Headless(t);
        }
        if (!DisplayCheck.HasDisplay())
        {
            Console.WriteLine("ui: no display for the rendered frames; run under xvfb-run -a -s \"-screen 0 1280x1024x24\"");
            return;
        }
        TempBenchFolder.Run(dir =>
        {
            var options = new EngineOptions { DataDir = dir };
            using var host = new EngineHost(new RaylibBackend(options), options);
            Time.TargetFrameRate = 0;
            BuildScreen();
            // Leaves the first frames of the new screen out of the comparison.
            for (var i = 0; i < 5; i++) host.RunFrame();
            LabelPicturePairs.Run("rendered frame of the screen (540x960)", (RaylibGraphics)host.Backend.Graphics, () => host.RunFrame(), RenderedTargetMs);
        });
    }

    /// <summary>20 panels of two buttons, two icons and two outlined counters each.</summary>
    private static void BuildScreen()
    {
        var canvas = UiBuilder.CreateCanvas();
        var root = canvas.Transform;
        for (var i = 0; i < 20; i++)
        {
            var panel = UiBuilder.CreateImage(root, "panel" + i, new Vector2(500, 180), new Color(0, 0, 0, 0.4f), UiSprite.RoundedRect(30));
            // Two columns of ten. Integer division gives the row: panel 5 sits at x = 260, y = 860
            // - 2 x 190 = 480. The 190 step leaves 10 units between panels 180 high; the columns
            // are 20 apart.
            panel.Rect.AnchoredPosition = new Vector2(i % 2 == 0 ? -260 : 260, 860 - i / 2 * 190);
            for (var k = 0; k < 2; k++)
            {
                var b = UiBuilder.CreateButton(panel.Transform, "button", "BUY", new Vector2(200, 100), new Color(0.2f, 0.75f, 0.25f));
                b.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(k == 0 ? -120 : 120, -20);
                // The sum shifts the choice from panel to panel and the remainder wraps it when
                // the icon set runs out.
                var icon = UiBuilder.CreateImage(panel.Transform, "icon", new Vector2(70, 70), Color.White, Icons.All[(i + k) % Icons.All.Count]);
                icon.Rect.AnchoredPosition = new Vector2(k == 0 ? -200 : 40, 50);
                var count = UiBuilder.CreateText(panel.Transform, "count", "12,345", new Vector2(160, 60), 44);
                count.Rect.AnchoredPosition = new Vector2(k == 0 ? -80 : 160, 50);
            }
        }
    }

    private static void Headless(TestHost t)
    {
        t.RunFrames(2);
        var ui = t.Host.GetSystem<UiRenderSystem>()!;
        var events = t.Host.GetSystem<UiEventSystem>()!;
        var list = new DrawList2D();
        // This draw supplies the command count printed next; the timed draws below reuse the same
        // list.
        ui.Draw(list);
        Console.WriteLine($"objects: {t.Host.ObjectCount}, draw commands: {list.Count}");
        Measure.Run("layout + draw list", 200, 2000, () =>
        {
            // Without this the commands of earlier passes would pile up in the reused list and
            // slow each later pass.
            list.Clear();
            ui.Draw(list);
        });
        var p = new Vector2(100, 700);
        Measure.Run("raycast (fresh layout)", 200, 2000, () => events.Raycast(p));
        Measure.Run("headless frame with UI render", 200, 2000, () => t.Host.RunFrame());
        Measure.Run("headless frame with a tap", 100, 1000, () =>
        {
            // The tap is given before the frame that handles it. The figure therefore includes a
            // whole frame; compare it with the plain frame above.
            t.Tap(p);
            t.Host.RunFrame();
        });
    }
}
