using System.Numerics;

namespace Chunkshot.Engine.Backend.Raylib;

/// <summary>Text metrics from the same faces and spacing the UI is drawn with.</summary>
internal sealed class RaylibTextMeasurer(RaylibFonts fonts) : ITextMeasurer
{
    public Vector2 Measure(string text, float fontSize, bool bold) => fonts.Measure(text, fontSize, bold);
}
