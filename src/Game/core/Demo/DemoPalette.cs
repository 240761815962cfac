/*
 * Keeps the demo's colours in one place, shared by the street, the figures and the interface.
 * Several are used for more than one thing or blended with another colour, so a change can show up
 * in places its name does not suggest.
 */
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.Core.Demo;

/// <summary>The demo street's colours: a warm evening over a cream-and-terracotta block.</summary>
internal static class DemoPalette
{
    public static readonly Color SkyTop = Color.FromHex("#3E6FB0");
    public static readonly Color SkyBottom = Color.FromHex("#F5C9A0");
    public static readonly Color Fog = Color.FromHex("#EFC3A0");
    public static readonly Color Ambient = Color.FromHex("#7A7F9A");
    public static readonly Color Sun = Color.FromHex("#FFE7C4");

    /// <summary>
    /// DemoScene indexes this modulo its length, so colours can be added or removed, but it must
    /// not become empty. The left row starts at index 0 and the right at index 2.
    /// </summary>
    public static readonly Color[] Facades =
    [
        Color.FromHex("#EADBC8"), Color.FromHex("#D9826B"), Color.FromHex("#7D9CBF"),
        Color.FromHex("#F2B84B"), Color.FromHex("#B7C9A8"),
    ];
    /// <summary>
    /// Frames windows and doors and colours the lamp posts; floor ledges use it blended a quarter
    /// of the way to the facade.
    /// </summary>
    public static readonly Color Trim = Color.FromHex("#3D405B");
    public static readonly Color Window = Color.FromHex("#2E3F5C");
    /// <summary>
    /// Given to about 22 percent of window panes, picked at random, and to the lamp heads.
    /// </summary>
    public static readonly Color WindowLit = Color.FromHex("#FFD98E");
    public static readonly Color Roof = Color.FromHex("#6B4E4A");
    public static readonly Color Door = Color.FromHex("#5B3A29");

    public static readonly Color Asphalt = Color.FromHex("#4F5566");
    /// <summary>
    /// Also colours the wide ground plane, multiplied by 0.85.
    /// </summary>
    public static readonly Color Sidewalk = Color.FromHex("#C9BFAF");
    public static readonly Color Stripe = Color.FromHex("#F4F1DE");

    public static readonly Color Skin = Color.FromHex("#F1C27D");
    public static readonly Color EnemyShirt = Color.FromHex("#C0392B");
    public static readonly Color EnemyPants = Color.FromHex("#2B2B35");
    public static readonly Color Mask = Color.FromHex("#1E1E24");
    public static readonly Color HostageShirt = Color.FromHex("#FFFFFF");
    public static readonly Color HostagePants = Color.FromHex("#F4D03F");

    public static readonly Color ButtonFace = Color.FromHex("#4CD964");
    public static readonly Color ButtonEdge = Color.FromHex("#2E9E47");
    public static readonly Color Coin = Color.FromHex("#FFC83D");
    public static readonly Color CoinEdge = Color.FromHex("#D9921A");
    /// <summary>
    /// Partly transparent, so the street shows through the panels.
    /// </summary>
    public static readonly Color Panel = Color.FromHex("#1F2340").WithAlpha(0.55f);
}
