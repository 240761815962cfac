namespace Chunkshot.Engine.UI;

/// <summary>What text does with lines below the bottom of its rectangle.</summary>
public enum VerticalWrapMode
{
    /// <summary>Drops the lines that do not fit (the first line always shows).</summary>
    Truncate,
    /// <summary>Draws every line, past the edge if need be.</summary>
    Overflow,
}
