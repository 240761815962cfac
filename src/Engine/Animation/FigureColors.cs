/*
 * Groups the six colours that outfit parts are painted with.
 */
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Engine.Animation;

/// <summary>The colours a figure is dressed in.</summary>
public sealed record FigureColors(Color Skin, Color Shirt, Color Trousers, Color Shoes, Color Hair, Color Accessory)
{
    /// <summary>
    /// The Player preset copies this and changes only shirt and trousers.
    /// </summary>
    public static readonly FigureColors Default = new(
        Color.FromHex("#F2C29B"), Color.FromHex("#3C6FB5"), Color.FromHex("#2E3440"),
        Color.FromHex("#1E1E24"), Color.FromHex("#4A3224"), Color.FromHex("#D9A441"));
}
