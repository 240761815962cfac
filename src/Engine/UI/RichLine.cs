namespace Chunkshot.Engine.UI;

/// <summary>
/// A laid-out line of rich text: pieces <see cref="First"/> to First + <see cref="Count"/> - 1 of the
/// layout, its width, and <see cref="Size"/>, the largest font size on it (canvas units, scaled).
/// </summary>
public readonly record struct RichLine(int First, int Count, float Width, float Size);
