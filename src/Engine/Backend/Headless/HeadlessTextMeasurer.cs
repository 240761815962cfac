using System.Numerics;

namespace Chunkshot.Engine.Backend.Headless;

/// <summary>
/// Text metrics without fonts: every character advances a fixed share of the font size, so layouts are
/// deterministic in tests and bot runs. Close to DejaVu Sans on average Latin text.
/// </summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    public const float Advance = 0.58f;
    public const float BoldAdvance = 0.66f;

    public Vector2 Measure(string text, float fontSize, bool bold)
    {
        if (string.IsNullOrEmpty(text)) return new Vector2(0, fontSize);
        int chars = 0;
        foreach (var rune in text.EnumerateRunes())
            if (rune.Value != '\n' && rune.Value != '\r') chars++;
        return new Vector2(chars * fontSize * (bold ? BoldAdvance : Advance), fontSize);
    }
}
