/*
 * Measures the richer UI parts in two stages. First it parses and lays out a marked-up text with
 * no host at all; then it fills a canvas with a long scroll list and a hundred animated badges and
 * times drawing, dragging and the frames after release. The later measurements share that canvas,
 * the input and the pointer position, so they must stay in this order.
 */
using System.Numerics;
using Chunkshot.Engine.Backend.Headless;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;
using Chunkshot.Engine.UI.Animation;

namespace Chunkshot.Bench;

/// <summary>The grown canvas: rich text layout, a long masked scroll list with a layout group, and UI animators.</summary>
public sealed class UiWidgetsBenchmark : IBenchmark
{
    public string Name => "ui-widgets";
    public string Description => "rich text parse + layout; a 200-row masked scroll list (layout, draw, drag frames); 100 UI animators";

    public void Run(string[] args)
    {
        var measurer = new HeadlessTextMeasurer();
        const string markup = "Win <b>250</b> <sprite name=coin> and <color=#FFD60A>3</color> <sprite name=gear> for <size=120%>level 12</size> of the city";
        // Filled by the parse run and read by both layout runs, so the parse has to come first.
        var runs = new List<RichRun>();
        var layout = new RichTextLayout();
        Measure.Run("rich text parse (120 chars)", 500, 5000, () => RichTextParser.Parse(markup, 48f, false, null, runs), "us");
        Measure.Run("rich text layout in 500 units", 500, 5000, () => layout.Build(measurer, runs, new TextSettings(48f), new Vector2(500, 400)), "us");
        // Same text in a box 120 high instead of 400, so that best fit has a tight height to work
        // against.
        Measure.Run("rich text layout, best fit", 200, 2000, () => layout.Build(measurer, runs, new TextSettings(48f, BestFit: true), new Vector2(500, 120)), "us");

        using var t = TestHost.Create(o => o.CollectRenderWhenHeadless = true);
        var canvas = UiBuilder.CreateCanvas();
        var scroll = UiBuilder.CreateScrollList(canvas.Transform, "list", new Vector2(900, 1400));
        // At 120 units a row the content is about 24,000 high against a view of 1,400, so roughly
        // 12 rows fit and the mask hides the rest.
        for (var i = 0; i < 200; i++)
        {
            var row = UiBuilder.CreateImage(scroll.Content!.Transform, "row", new Vector2(0, 120), new Color(0.4f, 0.3f, 0.9f), UiSprite.RoundedRect(24));
            UiBuilder.CreateText(row.Transform, "label", $"Reward <b>#{i}</b> <sprite index=0>", new Vector2(800, 100), 48);
        }
        for (var i = 0; i < 100; i++)
        {
            var badge = UiBuilder.CreateImage(canvas.Transform, "badge", new Vector2(60, 60), Color.White, Icons.Star);
            badge.GameObject.AddComponent<UiAnimator>().Controller = UiControllers.PumpingButton();
        }
        t.RunFrames(3);
        var ui = t.Host.GetSystem<UiRenderSystem>()!;
        var list = new DrawList2D();
        ui.Draw(list);
        Console.WriteLine($"objects: {t.Host.ObjectCount}, draw commands with the list masked: {list.Count}");
        Measure.Run("layout + draw list (200 rows, 100 badges)", 100, 1000, () =>
        {
            // Emptied on every pass, so that each draws into a list of the same size.
            list.Clear();
            ui.Draw(list);
        });
        var input = t.Input;
        var at = new Vector2(270, 300);
        input.Press(at);
        // Handles the press in a frame of its own, so the measured frames contain pointer moves
        // only.
        t.Host.RunFrame();
        Measure.Run("headless frame while dragging the list", 100, 1000, () =>
        {
            // Moves the pointer 7 units a frame and keeps it from 300 to below 600. After 594
            // comes 301, so now and then the list is pulled back by 293 units at once.
            at.Y = 300 + (at.Y - 300 + 7) % 300;
            input.Move(at);
            t.Host.RunFrame();
        });
        input.Release();
        // The release is handled here, before the timing starts.
        t.Host.RunFrame();
        Measure.Run("headless frame, list coasting and badges pumping", 100, 1000, () => t.Host.RunFrame());
    }
}
