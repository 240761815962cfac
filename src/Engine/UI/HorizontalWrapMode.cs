namespace Chunkshot.Engine.UI;

/// <summary>What text does at the right edge of its rectangle.</summary>
public enum HorizontalWrapMode
{
    /// <summary>Breaks lines between words (and inside a word too long for a line).</summary>
    Wrap,
    /// <summary>Lines break only at newlines and may run past the edge.</summary>
    Overflow,
}
