/*
 * Holds the shared colours of the UI kit and derives two more from a given face colour, so a
 * button needs only one colour. Edge scales red, green and blue by 0.62 and keeps alpha; Shine
 * moves the face 35% of the way to white. A channel of 0.5 thus becomes 0.31 on the edge and 0.675
 * on the shine.
 */
using Chunkshot.Engine.Rendering;

namespace Chunkshot.Game.UI.Kit;

/// <summary>The screens' colours: bright button faces, deep navy panels, gold for money.</summary>
public static class UiPalette
{
    public static readonly Color Green = Color.FromHex("#3FC24A");
    public static readonly Color Orange = Color.FromHex("#FF9A1F");
    public static readonly Color Blue = Color.FromHex("#2F95FF");
    public static readonly Color Purple = Color.FromHex("#9254F5");
    public static readonly Color Red = Color.FromHex("#F24B43");
    public static readonly Color Gold = Color.FromHex("#FFD23F");
    public static readonly Color Grey = Color.FromHex("#8C96A8");

    public static readonly Color Panel = Color.FromHex("#1D2745");
    public static readonly Color PanelEdge = Color.FromHex("#121A31");
    public static readonly Color PanelLight = Color.FromHex("#F3F5FB");
    public static readonly Color Pill = new(0.07f, 0.09f, 0.17f, 0.88f);
    /// <summary>
    /// UiKit.Dim falls back to this when it is given no colour.
    /// </summary>
    public static readonly Color Dim = new(0.03f, 0.04f, 0.09f, 0.62f);
    public static readonly Color LoseDim = new(0.16f, 0.02f, 0.04f, 0.66f);
    /// <summary>
    /// UiKit.Label puts this around its text, whatever the text colour.
    /// </summary>
    public static readonly Color Outline = Color.FromHex("#141826");
    public static readonly Color Shadow = new(0f, 0f, 0.05f, 0.35f);
    public static readonly Color DotOff = new(0.08f, 0.1f, 0.2f, 0.7f);

    /// <summary>The darker bottom edge of a button face.</summary>
    public static Color Edge(Color face) => new(face.R * 0.62f, face.G * 0.62f, face.B * 0.62f, face.A);

    /// <summary>The light strip across the top of a face.</summary>
    public static Color Shine(Color face) => Color.Lerp(face, Color.White, 0.35f);
}
