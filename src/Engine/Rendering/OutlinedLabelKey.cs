namespace Chunkshot.Engine.Rendering;

/// <summary>
/// What an outlined line of text looks like and its sub-pixel phase (the fraction of a pixel its position has,
/// in 64ths): two draws with the same key give the same pixels, whole pixels apart.
/// </summary>
public readonly record struct OutlinedLabelKey(string Text, float FontSize, bool Bold, float OutlineWidth, Color Fill, Color Outline, int PhaseX, int PhaseY)
{
    private const float PhaseSteps = 64f;

    /// <summary>Text commands whose outline is drawn at all; the rest cost one draw and are not kept.</summary>
    public static bool Applies(in DrawCommand2D c) =>
        c.Kind == DrawKind2D.Text && !string.IsNullOrEmpty(c.Text) && c.FontSize > 0f && c.Width > 0f && c.OutlineColor.A > 0f;

    public static OutlinedLabelKey Of(in DrawCommand2D c) =>
        new(c.Text!, c.FontSize, c.Bold, c.Width, c.Color, c.OutlineColor, Phase(c.A.X), Phase(c.A.Y));

    private static int Phase(float v) => (int)MathF.Round((v - MathF.Floor(v)) * PhaseSteps) % (int)PhaseSteps;
}
