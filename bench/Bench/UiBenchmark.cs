using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Testing;
using Chunkshot.Engine.UI;

namespace Chunkshot.Bench;

/// <summary>A busy menu screen: layout and draw-list collection, hit tests, and whole headless frames.</summary>
public sealed class UiBenchmark : IBenchmark
{
    public string Name => "ui";
    public string Description => "UI canvas: 40 buttons, 40 icons with counters, 20 panels; layout + draw list, raycasts, frames";

    public void Run(string[] args)
    {
        using var t = TestHost.Create(o => o.CollectRenderWhenHeadless = true);
        var canvas = UiBuilder.CreateCanvas();
        var root = canvas.Transform;
        for (var i = 0; i < 20; i++)
        {
            var panel = UiBuilder.CreateImage(root, "panel" + i, new Vector2(500, 180), new Color(0, 0, 0, 0.4f), UiSprite.RoundedRect(30));
            panel.Rect.AnchoredPosition = new Vector2(i % 2 == 0 ? -260 : 260, 860 - i / 2 * 190);
            for (var k = 0; k < 2; k++)
            {
                var b = UiBuilder.CreateButton(panel.Transform, "button", "BUY", new Vector2(200, 100), new Color(0.2f, 0.75f, 0.25f));
                b.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(k == 0 ? -120 : 120, -20);
                var icon = UiBuilder.CreateImage(panel.Transform, "icon", new Vector2(70, 70), Color.White, Icons.All[(i + k) % Icons.All.Count]);
                icon.Rect.AnchoredPosition = new Vector2(k == 0 ? -200 : 40, 50);
                var count = UiBuilder.CreateText(panel.Transform, "count", "12,345", new Vector2(160, 60), 44);
                count.Rect.AnchoredPosition = new Vector2(k == 0 ? -80 : 160, 50);
            }
        }
        t.RunFrames(2);
        var ui = t.Host.GetSystem<UiRenderSystem>()!;
        var events = t.Host.GetSystem<UiEventSystem>()!;
        var list = new DrawList2D();
        ui.Draw(list);
        Console.WriteLine($"objects: {t.Host.ObjectCount}, draw commands: {list.Count}");
        Measure.Run("layout + draw list", 200, 2000, () =>
        {
            list.Clear();
            ui.Draw(list);
        });
        var p = new Vector2(100, 700);
        Measure.Run("raycast (fresh layout)", 200, 2000, () => events.Raycast(p));
        Measure.Run("headless frame with UI render", 200, 2000, () => t.Host.RunFrame());
        Measure.Run("headless frame with a tap", 100, 1000, () =>
        {
            t.Tap(p);
            t.Host.RunFrame();
        });
    }
}
