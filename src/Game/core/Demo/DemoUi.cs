using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Core.Demo;

/// <summary>
/// The demo's interface on a real canvas: a level label and coin counter at the top, a big play
/// button at the bottom that adds coins when tapped (the taps never reach the street behind it).
/// </summary>
internal static class DemoUi
{
    public static Canvas Build()
    {
        var canvas = UiBuilder.CreateCanvas("Demo UI");
        var root = canvas.Transform;

        var level = TopPanel(root, "Level", new Vector2(0, 1), new Vector2(40, -50));
        UiBuilder.CreateText(level.Transform, "Label", "LEVEL 7", new Vector2(300, 90), 52f).Rect.Stretch();

        var wallet = TopPanel(root, "Coins", new Vector2(1, 1), new Vector2(-40, -50));
        var coin = UiBuilder.CreateImage(wallet.Transform, "Icon", new Vector2(84, 84), Color.White, Icons.Coin);
        coin.Rect.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        coin.Rect.AnchoredPosition = new Vector2(58, 0);
        var count = UiBuilder.CreateText(wallet.Transform, "Count", "1,250", new Vector2(220, 90), 56f);
        count.Rect.SetAnchors(new Vector2(1, 0.5f), new Vector2(1, 0.5f));
        count.Rect.Pivot = new Vector2(1, 0.5f);
        count.Rect.AnchoredPosition = new Vector2(-30, 0);
        count.Alignment = TextAnchor.MiddleRight;

        var play = UiBuilder.CreateButton(root, "Play", "PLAY", new Vector2(600, 200), DemoPalette.ButtonFace);
        var playRect = play.GetComponent<UiRect>()!;
        playRect.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        playRect.AnchoredPosition = new Vector2(0, 360);
        var coins = 1250;
        play.OnClick.AddListener(() => count.Value = (coins += 10).ToString("N0", System.Globalization.CultureInfo.InvariantCulture));

        var hint = UiBuilder.CreateText(root, "Hint", "tap to shoot", new Vector2(800, 60), 40f);
        hint.Rect.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        hint.Rect.AnchoredPosition = new Vector2(0, 190);
        hint.Color = Color.White.WithAlpha(0.9f);
        return canvas;
    }

    // A dark rounded panel hanging from a top corner.
    private static Image TopPanel(Chunkshot.Engine.Scene.Transform parent, string name, Vector2 corner, Vector2 offset)
    {
        var panel = UiBuilder.CreateImage(parent, name, new Vector2(330, 100), DemoPalette.Panel, UiSprite.RoundedRect(50));
        panel.Rect.SetAnchors(corner, corner);
        panel.Rect.Pivot = corner;
        panel.Rect.AnchoredPosition = offset;
        return panel;
    }
}
