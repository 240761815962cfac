/*
 * Holds the constants behind the loading stage: LoadingScene.BuildStage passes the first four to
 * the render settings, and LoadingView paints its shapes and titles with the rest.
 */
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Startup.Loading;

/// <summary>The loading screen's colours: an evening sky over a dark skyline, warm light in the windows.</summary>
internal static class LoadingPalette
{
    public static readonly Color SkyTop = Color.FromHex("#2F4F8F");
    public static readonly Color SkyBottom = Color.FromHex("#F2B88A");
    public static readonly Color Fog = Color.FromHex("#EFC3A0");
    public static readonly Color Ambient = Color.FromHex("#7A7F9A");

    /// <summary>
    /// The view draws this colour twice with its own alpha, 0.22 for the glow and 0.95 for the
    /// disc.
    /// </summary>
    public static readonly Color Sun = Color.FromHex("#FFD98E");
    public static readonly Color FarSkyline = Color.FromHex("#7B74A8");
    public static readonly Color NearSkyline = Color.FromHex("#2B2D52");
    public static readonly Color Ground = Color.FromHex("#1F2340");
    /// <summary>
    /// Same value as Sun, so lit panes match it; change both to keep the match.
    /// </summary>
    public static readonly Color Window = Color.FromHex("#FFD98E");

    public static readonly Color Title = Color.White;
    public static readonly Color Subtitle = Color.FromHex("#FFE7C4");
    public static readonly Color Crosshair = Color.White;
    public static readonly Color CrosshairDot = Color.FromHex("#E74C3C");

    public static readonly Color BarRim = Color.FromHex("#4A4F7E");
    public static readonly Color BarBack = Color.FromHex("#0E1024");
    public static readonly Color BarFill = Color.FromHex("#4CD964");
    public static readonly Color Button = Color.FromHex("#5B6C9E");
}
