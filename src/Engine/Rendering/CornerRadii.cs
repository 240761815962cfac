namespace Chunkshot.Engine.Rendering;

/// <summary>Corner radii of a rounded rectangle in pixels, named with Y up (bottom is the lower edge on screen).</summary>
public readonly record struct CornerRadii(float BottomLeft, float BottomRight, float TopRight, float TopLeft)
{
    public static CornerRadii Uniform(float r) => new(r, r, r, r);

    public bool IsUniform => BottomLeft == BottomRight && BottomRight == TopRight && TopRight == TopLeft;

    /// <summary>The radii shrunk so that no two of them overlap along an edge of a w x h rectangle.</summary>
    public CornerRadii FitTo(float width, float height)
    {
        float k = 1f;
        k = MathF.Min(k, Ratio(width, BottomLeft + BottomRight));
        k = MathF.Min(k, Ratio(width, TopLeft + TopRight));
        k = MathF.Min(k, Ratio(height, BottomLeft + TopLeft));
        k = MathF.Min(k, Ratio(height, BottomRight + TopRight));
        return new(MathF.Max(0, BottomLeft * k), MathF.Max(0, BottomRight * k), MathF.Max(0, TopRight * k), MathF.Max(0, TopLeft * k));
    }

    private static float Ratio(float edge, float sum) => sum > edge && sum > 0 ? MathF.Max(0, edge) / sum : 1f;
}
