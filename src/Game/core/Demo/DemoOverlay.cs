using System.Numerics;
using Chunkshot.Engine.Core;
using Chunkshot.Engine.Mathx;
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Core.Demo;

/// <summary>
/// Placeholder interface drawn straight into the frame's UI list, laid out on the 1080x1920 reference:
/// a level label and coin counter at the top, a big rounded play button at the bottom.
/// </summary>
internal sealed class DemoOverlay : IEngineSystem
{
    public void OnRender(RenderFrame frame)
    {
        var ui = frame.Ui;
        float k = MathF.Min(frame.ScreenWidth / 1080f, frame.ScreenHeight / 1920f);
        float w = frame.ScreenWidth, h = frame.ScreenHeight;
        var text = EngineHost.Current?.Backend.Graphics.Text;

        // Top bar: level on the left, coins on the right.
        ui.FillRoundedRect(new Rect(40 * k, h - 150 * k, 330 * k, 100 * k), 50 * k, DemoPalette.Panel);
        Label(ui, text, "LEVEL 7", new Vector2(205 * k, h - 100 * k), 52 * k);
        var coinPanel = new Rect(w - 370 * k, h - 150 * k, 330 * k, 100 * k);
        ui.FillRoundedRect(coinPanel, 50 * k, DemoPalette.Panel);
        var coin = new Vector2(coinPanel.X + 55 * k, coinPanel.Center.Y);
        ui.FillCircle(coin, 42 * k, DemoPalette.CoinEdge);
        ui.FillCircle(coin + new Vector2(0, 3 * k), 36 * k, DemoPalette.Coin);
        ui.Ring(coin + new Vector2(0, 3 * k), 22 * k, 27 * k, DemoPalette.CoinEdge);
        Label(ui, text, "1,250", new Vector2(coinPanel.X + 200 * k, coinPanel.Center.Y), 56 * k);

        // Play button: a darker bottom edge under the face, bold outlined text.
        var face = new Rect(w / 2 - 300 * k, 260 * k, 600 * k, 190 * k);
        ui.FillRoundedRect(face with { Y = face.Y - 18 * k }, 60 * k, DemoPalette.ButtonEdge);
        ui.FillRoundedRect(face, 60 * k, DemoPalette.ButtonFace);
        ui.FillRoundedRect(new Rect(face.X + 30 * k, face.YMax - 60 * k, face.Width - 60 * k, 34 * k), 17 * k, Color.White.WithAlpha(0.25f));
        Label(ui, text, "PLAY", face.Center, 96 * k);
        Label(ui, text, "tap to shoot", new Vector2(w / 2, 190 * k), 40 * k, Color.White.WithAlpha(0.9f));
    }

    private static void Label(DrawList2D ui, Engine.Backend.ITextMeasurer? text, string s, Vector2 center, float size, Color? color = null)
    {
        var m = text?.Measure(s, size, bold: true) ?? new Vector2(s.Length * size * 0.6f, size);
        ui.Text(s, new Vector2(center.X - m.X / 2, center.Y - m.Y / 2), size, color ?? Color.White, bold: true,
            outlineWidth: MathF.Max(2f, size * 0.06f), outlineColor: Color.FromHex("#1F2340"));
    }
}
