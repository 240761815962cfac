/*
 * Builds a card at the bottom centre of a canvas with three lines of text and one button. Create
 * is the way in: it makes the image, attaches the panel to it, places the lines through Line and
 * wires the button to the caller's callback. The message and button stay readable on the panel
 * afterwards. Pressing the button only runs the callback, so closing the card or moving on is up
 * to the caller.
 */
using System.Numerics;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.Scene;
using Chunkshot.Engine.UI;
using Chunkshot.Game.Core;

namespace Chunkshot.Game.Level;

/// <summary>
/// The card a level scene shows while its play is not built yet: the level, what kind of level it is,
/// an honest line that it is not built, and one big button to go on.
/// </summary>
public sealed class NotBuiltYetPanel : Behaviour
{
    public static readonly Color CardColor = Color.FromHex("#1F2340").WithAlpha(0.82f);
    public static readonly Color ButtonColor = Color.FromHex("#4CD964");
    public static readonly Color AccentColor = Color.FromHex("#FFC83D");

    /// <summary>
    /// Null until Create has built the button.
    /// </summary>
    public Button? Button { get; private set; }
    public string Message { get; private set; } = "";

    public static NotBuiltYetPanel Create(Transform canvas, string title, string kind, string message, string buttonLabel, Action onButton)
    {
        var card = UiBuilder.CreateImage(canvas, "NotBuiltYet", new Vector2(900, 560), CardColor, UiSprite.RoundedRect(56));
        card.Rect.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        card.Rect.Pivot = new Vector2(0.5f, 0);
        // The pivot is the card's bottom edge, so the card spans 190 to 750 units above the canvas
        // bottom.
        card.Rect.AnchoredPosition = new Vector2(0, 190);
        var panel = card.GameObject.AddComponent<NotBuiltYetPanel>();
        panel.Message = message;

        Line(card.Transform, "Title", title, 88f, -50f, Color.White);
        // The invariant form keeps the capitals the same in every device language; Turkish rules
        // would turn i into a dotted capital.
        Line(card.Transform, "Kind", kind.ToUpperInvariant(), 48f, -150f, AccentColor);
        // The message box is 60 high and ends 290 below the card's top. The button starts at 344,
        // which leaves 54 units between them.
        Line(card.Transform, "Message", message, 40f, -230f, Color.White.WithAlpha(0.9f));

        var button = UiBuilder.CreateButton(card.Transform, "Continue", buttonLabel, new Vector2(560, 160), ButtonColor);
        var rect = button.GetComponent<UiRect>()!;
        rect.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        rect.Pivot = new Vector2(0.5f, 0);
        rect.AnchoredPosition = new Vector2(0, 56);
        button.OnClick.AddListener(() => onButton());
        panel.Button = button;
        return panel;
    }

    /// <summary>
    /// A mode without its own title gets the general one instead of an exception.
    /// </summary>
    public static string ModeTitle(GameMode mode) => mode switch
    {
        GameMode.AroundTower => "Tower level",
        GameMode.BetweenBuildings => "Street level",
        GameMode.Cottages => "Cottages level",
        GameMode.Cover => "Cover mode",
        GameMode.BossMode => "Boss mode",
        GameMode.DestroyBossMode => "Destroy-boss mode",
        _ => "Level",
    };

    private static void Line(Transform card, string name, string value, float size, float top, Color color)
    {
        var text = UiBuilder.CreateText(card, name, value, new Vector2(840, size * 1.5f), size);
        text.Rect.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        text.Rect.Pivot = new Vector2(0.5f, 1);
        text.Rect.AnchoredPosition = new Vector2(0, top);
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = color;
    }
}
