namespace Chunkshot.Engine.UI;

/// <summary>
/// Part of one run placed on a line: its text (empty for a sprite), the run it comes from and its
/// width in canvas units at the layout's scale.
/// </summary>
public readonly record struct RichPiece(int Run, string Text, float Width);
