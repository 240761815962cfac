namespace Chunkshot.Engine.UI;

/// <summary>One laid-out line and its measured width (canvas units, at the layout's font size).</summary>
public readonly record struct TextLine(string Text, float Width);
