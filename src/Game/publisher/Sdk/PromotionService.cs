using Chunkshot.Engine.Logging;
using Chunkshot.Engine.Rendering;
using Chunkshot.Engine.UI;

namespace Chunkshot.Game.Publisher.Sdk;

/// <summary>Cross-promotion on a desktop: a short rota of made-up games; a click is logged and counted, nothing opens.</summary>
public sealed class PromotionService
{
    private sealed record Promoted(string Title, string Button, Color[] Colours);

    private static readonly Promoted[] Rota =
    {
        new("TOWER RUSH", "PLAY FREE", new[] { new Color(0.92f, 0.35f, 0.3f), new Color(1f, 0.82f, 0.25f) }),
        new("SKY POPPERS", "TRY NOW", new[] { new Color(0.3f, 0.7f, 0.95f), new Color(0.7f, 0.45f, 0.95f) }),
        new("HARBOR DASH", "GET IT", new[] { new Color(0.2f, 0.65f, 0.55f), new Color(0.45f, 0.85f, 0.4f) }),
    };

    private int _next;

    public string Current { get; private set; } = "";

    /// <summary>Puts the next promoted game on the player and into the two labels.</summary>
    public void ShowNext(PromoVideoPlayer player, Text? title, Text? button)
    {
        var game = Rota[_next++ % Rota.Length];
        Current = game.Title;
        if (title != null) title.Value = game.Title;
        if (button != null) button.Value = game.Button;
        player.Play(game.Colours);
    }

    public void Click()
    {
        Log.Info($"Promotion: {Current} clicked (the local SDK opens no store page)");
        VexaKit.trackEvent("promo_click", Current);
    }
}
