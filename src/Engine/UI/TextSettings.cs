namespace Chunkshot.Engine.UI;

/// <summary>The inputs of a text layout besides the string and the box. Sizes are canvas units.</summary>
public readonly record struct TextSettings(
    float FontSize,
    bool Bold = false,
    float LineSpacing = 1f,
    HorizontalWrapMode Horizontal = HorizontalWrapMode.Wrap,
    VerticalWrapMode Vertical = VerticalWrapMode.Overflow,
    bool BestFit = false,
    float MinSize = 28f,
    float MaxSize = 0f)
{
    /// <summary>The largest size best fit tries: <see cref="MaxSize"/>, or the font size when that is 0.</summary>
    public float BestFitMax => MaxSize > 0f ? MaxSize : FontSize;
}
